/*
 * Checks which quad of a frame, if any, gives a tint that can be folded instead of drawn. The
 * search takes a list of quads and the index to start from, and answers with the index of the quad
 * found, or -1.
 */
using Ember.Desktop.Rendering;
using Ember.Engine.Drawing;

namespace Ember.Tests.Desktop;

public sealed class FoldedTintTests
{
    static readonly Color Sky = Color.FromBytes(28, 58, 90, 72);

    [Fact]
    public void TheFirstTranslucentColourOverTheWholeScreenIsFolded()
    {
        // The first quad is opaque and the second starts one unit inside the left edge, so index 2
        // is the first to qualify. A search from 3 passes over it and finds the equal quad there.
        DrawQuad[] quads =
        [
            Covering(Color.White),
            Covering(Color.White with { A = 0.5f }, corner: 1),
            Covering(Sky),
            Covering(Sky),
        ];
        Assert.Equal(2, FrameRenderer.FoldedTint(quads, 0));
        Assert.Equal(3, FrameRenderer.FoldedTint(quads, 3));
    }

    [Fact]
    public void NothingIsFoldedOverADistantQuadOrInPlaceOfAnOpaqueOne()
    {
        var far = Covering(Color.White);
        // One distant corner is enough: the quad after it would be folded if it stood alone, yet
        // the answer is -1.
        far.A.Distance = 2;
        Assert.Equal(-1, FrameRenderer.FoldedTint([far, Covering(Sky)], 0));
        Assert.Equal(-1, FrameRenderer.FoldedTint([Covering(Color.Black)], 0));
    }

    /// <summary>A plain quad over the screen, or short of it by some units on the left.</summary>
    static DrawQuad Covering(Color color, float corner = 0)
    {
        // Only the left edge moves by the corner's units; the right edge stays on the screen's.
        var (min, max) = (DrawList.Screen.Min + new System.Numerics.Vector2(corner, 0), DrawList.Screen.Max);
        return new()
        {
            A = new(min, default, color),
            B = new(new(max.X, min.Y), default, color),
            C = new(max, default, color),
            D = new(new(min.X, max.Y), default, color),
            State = new() { Clip = DrawList.Screen },
        };
    }
}
