/*
 * Checks the split of a mostly clear picture into rectangles that cover what is drawn. A small
 * picture is painted by hand, and each of its pixels is then held against a slow, plain reckoning
 * of where filtering can reach. No pixel may lie in two parts, and one within a step of a drawn
 * pixel must lie in exactly one.
 */
using Ember.Desktop.Rendering;
using Microsoft.Xna.Framework;

namespace Ember.Tests.Desktop;

public sealed class ClearPartsTests
{
    const int Side = 32;

    /// <summary>
    /// Specks far apart, a streak with a speck inside its box but not touching it, and a speck on a corner, whose
    /// margin lies on the far sides as the picture repeats.
    /// </summary>
    [Fact]
    public void PartsHoldEveryPixelThatFilteringDrawsAndNoPixelTwice()
    {
        var pixels = new uint[Side * Side];
        foreach (var (x, y) in ((int, int)[])[(5, 5), (6, 6), (20, 4), (12, 12), (28, 16), (0, 31)])
            pixels[y * Side + x] = 0x80FFFFFF;
        // The streak runs from (20, 16) to (28, 24), so the speck at (28, 16) is the far corner of
        // its box.
        for (var step = 0; step <= 8; step++)
            pixels[(16 + step) * Side + 20 + step] = 0x80FFFFFF;

        var parts = ClearParts.Find(pixels, Side, Side);

        Assert.NotNull(parts);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var holders = parts.Count(part => part.Contains(x, y));
            Assert.True(holders <= 1, $"({x}, {y}) is in {holders} parts");
            if (IsDrawnInto(pixels, x, y))
                Assert.True(holders == 1, $"({x}, {y}) is drawn into, and in no part");
        }
        Assert.All(parts, part => Assert.True(new Rectangle(0, 0, Side, Side).Contains(part)));
    }

    [Fact]
    public void APictureThatIsMostlyDrawnIsDrawnWhole()
    {
        // Just 16 pixels are drawn, but the margins of neighbours meet, as those of (0, 0) and (2,
        // 2) do at (1, 1). One box round the chain is the whole picture, hence null.
        var pixels = new uint[Side * Side];
        for (var y = 0; y < Side; y += 2)
            pixels[y * Side + y] = 0xFFFFFFFF;
        Assert.Null(ClearParts.Find(pixels, Side, Side));
    }

    static bool IsDrawnInto(uint[] pixels, int x, int y)
    {
        // Side is added before the remainder so that -1 wraps to 31: (31, 0) is drawn into by the
        // speck at (0, 31).
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
            if (pixels[(y + dy + Side) % Side * Side + (x + dx + Side) % Side] != 0)
                return true;
        return false;
    }
}
