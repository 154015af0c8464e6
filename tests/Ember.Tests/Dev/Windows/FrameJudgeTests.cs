/*
 * Checks that a frame filled mostly by one or two flat colours is judged blank, and one with a
 * real picture is not. Each case is painted from bands of flat colour or noise, and its flat share
 * is compared with the judge's limit.
 */
using Ember.Dev.Windows;

namespace Ember.Tests.Dev.Windows;

public sealed class FrameJudgeTests
{
    const int Pixels = 1280 * 720;
    const uint Black = 0xff000000,
        Teal = 0xff3c3412,
        Cream = 0xffe0f6ff;

    /// <summary>Bands of a frame, top to bottom, as a share of it and a colour; a missing colour is a drawn picture.</summary>
    public static TheoryData<string, (double Share, uint? Colour)[], bool> Frames =>
        new()
        {
            { "cleared and nothing more", [(1, Black)], true },
            { "the HUD over a cleared screen", [(0.1, null), (0.8, Black), (0.1, null)], true },
            { "a backdrop with a small panel", [(0.7, Teal), (0.1, Cream), (0.2, null)], true },
            { "the dark around a room that is not drawn", [(0.45, Teal), (0.35, Black), (0.2, null)], true },
            { "a room in the dark", [(0.3, Teal), (0.45, null), (0.2, Teal), (0.05, Cream)], false },
            { "a full picture", [(1, null)], false },
        };

    /// <summary>
    /// Flat bands fill at least 0.8 of each blank frame and at most 0.55 of the others, so the
    /// limit has to lie between the two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void AFlatFrameIsBlank(string frame, (double Share, uint? Colour)[] bands, bool isBlank)
    {
        var share = FrameJudge.FlatShare(Paint(bands));
        // The comparison binds before the equality, so this asks whether the verdict equals
        // isBlank.
        Assert.True(share > FrameJudge.MostOfTwoColours == isBlank, $"{frame}: {share:P0}");
    }

    static uint[] Paint((double Share, uint? Colour)[] bands)
    {
        // The fixed seed paints the same noise on each run.
        var random = new Random(7);
        var pixels = new uint[Pixels];
        var start = 0;
        foreach (var (share, colour) in bands)
        {
            var end = Math.Min(Pixels, start + (int)Math.Round(share * Pixels));
            // The bitwise or binds tighter than the null check, so noise goes only into bands
            // without a colour, with a fresh colour drawn for each pixel.
            for (var i = start; i < end; i++)
                pixels[i] = colour ?? 0xff000000 | (uint)random.Next(0x1000000);
            start = end;
        }
        return pixels;
    }
}
