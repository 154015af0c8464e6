namespace Ember.Dev.Windows;

/// <summary>
/// Tells a drawn frame from a blank one. A blank frame is flat: one clear colour, or a clear colour with a veil or an
/// empty backdrop over part of it, and perhaps the HUD on top. So it is judged by how much of it its two commonest
/// colours cover; a drawn map, shaded and textured, leaves them about half of the screen.
/// </summary>
public static class FrameJudge
{
    /// <summary>A frame whose two commonest colours cover more of it than this is blank.</summary>
    public const double MostOfTwoColours = 0.7;

    const int SampleStep = 37;

    /// <summary>The share of the sampled pixels that have one of the two commonest colours.</summary>
    public static double FlatShare(ReadOnlySpan<uint> pixels)
    {
        var counts = new Dictionary<uint, int>();
        var samples = 0;
        for (var i = 0; i < pixels.Length; i += SampleStep, samples++)
            counts[pixels[i]] = counts.GetValueOrDefault(pixels[i]) + 1;
        return counts.Values.OrderDescending().Take(2).Sum() / (double)Math.Max(samples, 1);
    }
}
