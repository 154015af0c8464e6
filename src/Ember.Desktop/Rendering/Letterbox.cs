using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Desktop.Rendering;

/// <summary>The pixels of a window that show UI space, from its top left; the rest are black bars.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => Width / DrawList.Screen.Width;

    /// <summary>The largest frame of 16 to 9 that fits.</summary>
    public static Letterbox Fit(int width, int height)
    {
        var step = Math.Max(Math.Min(width / 16f, height / 9f), 1);
        var (across, down) = ((int)MathF.Round(step * 16), (int)MathF.Round(step * 9));
        return new((width - across) / 2, (height - down) / 2, across, down);
    }

    public Vector2 ToUI(Vector2 pixel) => new Vector2(pixel.X - X - Width / 2f, Y + Height / 2f - pixel.Y) / Scale;

    public Vector2 ToPixels(Vector2 point) => new(X + Width / 2f + point.X * Scale, Y + Height / 2f - point.Y * Scale);
}
