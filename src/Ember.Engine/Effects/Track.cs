using Ember.Engine.Tweens;

namespace Ember.Engine.Effects;

/// <summary>What a track animates.</summary>
public enum TrackProperty
{
    X,
    Y,
    Z,
    Scale,
    ScaleX,
    ScaleY,
    Angle,
    Alpha,

    /// <summary>Shown while the value is above one half.</summary>
    Active,
}

/// <summary>The keyframes of one property of one node.</summary>
public sealed record Track
{
    /// <summary>The path from the animator's node.</summary>
    public string Node { get; set; } = ".";
    public TrackProperty Property { get; set; }
    public float[] Values { get; set; } = [0];

    /// <summary>The second of each value; without them, the values spread evenly over the animator's duration.</summary>
    public float[] Times { get; set; } = [];

    /// <summary>How it moves from each value to the next.</summary>
    public Ease Ease { get; set; } = Ease.Linear;

    internal float At(float time, float duration)
    {
        var next = 0;
        while (next < Values.Length && TimeOf(next, duration) <= time)
            next++;
        if (next == 0 || next == Values.Length)
            return next == 0 ? Values[0] : Values[^1];

        var (from, to) = (TimeOf(next - 1, duration), TimeOf(next, duration));
        return float.Lerp(Values[next - 1], Values[next], Ease.Apply((time - from) / (to - from)));
    }

    float TimeOf(int key, float duration) =>
        key < Times.Length ? Times[key] : duration * key / Math.Max(Values.Length - 1, 1);
}
