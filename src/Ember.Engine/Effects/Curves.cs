using Ember.Engine.Drawing;

namespace Ember.Engine.Effects;

/// <summary>Reads a list of values as a curve through evenly spaced points, from 0 to 1.</summary>
internal static class Curves
{
    public static float At(this float[] values, float t)
    {
        var (from, to, between) = Locate(values.Length, t);
        return float.Lerp(values[from], values[to], between);
    }

    public static Color At(this Color[] values, float t)
    {
        var (from, to, between) = Locate(values.Length, t);
        return Color.Lerp(values[from], values[to], between);
    }

    static (int From, int To, float Between) Locate(int count, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }
}
