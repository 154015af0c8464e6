using System.Numerics;
using Ember.Desktop.Rendering;
using Ember.Engine.Drawing;

namespace Ember.Tests.Desktop;

public sealed class TexelGridTests
{
    static readonly Vector2 Page = new(256, 128);

    /// <summary>A quad of 64 by 32 screen units from its top left corner, showing texels from a corner of the page.</summary>
    [Theory]
    [InlineData(-640, 360, 1, 0, 0, 64, 32, true)] // from the screen's corner, one to one
    [InlineData(-100, 50, 1, 16, 8, 64, 32, true)] // whole units, from inside the page
    [InlineData(-100.5f, 50, 1, 16, 8, 64, 32, false)] // half a pixel off: each pixel blends two texels
    [InlineData(-100, 50.25f, 1, 16, 8, 64, 32, false)]
    [InlineData(-100, 50, 1, 16.5f, 8, 64, 32, false)]
    [InlineData(-100, 50, 1, 16, 8, 96, 48, false)] // art of more texels than its size: shrunk
    [InlineData(-100, 50, 1.5f, 16, 8, 96, 48, true)] // the same in a window half as large again
    [InlineData(-100, 50, 1.5f, 16, 8, 64, 32, false)] // one to one in a smaller window only: grown
    [InlineData(-100.5f, 50, 2, 16, 8, 128, 64, true)] // half a unit is a whole pixel at twice the size
    [InlineData(-100, 50, 1, 80, 8, -64, 32, true)] // mirrored, as a prop that faces the other way
    [InlineData(-100.5f, 50, 1, 80, 8, -64, 32, false)]
    public void AQuadIsOnTexelsWhenEachTexelCentresOnAPixel(
        float left,
        float top,
        float scale,
        float u,
        float v,
        float texelsAcross,
        float texelsDown,
        bool holds
    )
    {
        var quad = Upright(left, top, new Vector2(u, v) / Page, new Vector2(u + texelsAcross, v + texelsDown) / Page);
        Assert.Equal(holds, TexelGrid.Holds(quad, Page, scale));
    }

    [Fact]
    public void ASlantedOrDistantQuadIsFiltered()
    {
        var swaying = Upright(-100, 50, Vector2.Zero, new Vector2(64, 32) / Page);
        swaying.C.Position += new Vector2(0.5f, 0);
        swaying.D.Position += new Vector2(0.5f, 0);
        var far = Upright(-100, 50, Vector2.Zero, new Vector2(64, 32) / Page);
        far.A.Distance = far.B.Distance = far.C.Distance = far.D.Distance = 2;

        Assert.False(TexelGrid.Holds(swaying, Page, 1));
        Assert.False(TexelGrid.Holds(far, Page, 1));
    }

    /// <summary>From the bottom left corner, counter-clockwise, with texture coordinates from the top left.</summary>
    static DrawQuad Upright(float left, float top, Vector2 from, Vector2 to) =>
        new()
        {
            A = new(new(left, top - 32), new(from.X, to.Y), Color.White),
            B = new(new(left + 64, top - 32), to, Color.White),
            C = new(new(left + 64, top), new(to.X, from.Y), Color.White),
            D = new(new(left, top), from, Color.White),
        };
}
