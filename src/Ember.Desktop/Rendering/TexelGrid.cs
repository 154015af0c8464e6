using System.Numerics;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>
/// Whether a quad shows its texture one texel to a pixel, with each texel's centre on a pixel's centre, as the rain
/// and the ground are drawn in a window of the game's own size. Filtering such a quad gives every pixel its texel as
/// it is, so it is sampled at the nearest texel, which the software renderer does in a fraction of the time.
/// </summary>
internal static class TexelGrid
{
    /// <summary>
    /// How far, in pixels, a texel's centre may lie from a pixel's, over the whole quad: filtering weighs the
    /// neighbour in steps of 1/256, so nearer than half a step it gives the texel itself.
    /// </summary>
    const float Tolerance = 1 / 512f;

    /// <param name="scale">Pixels per screen unit.</param>
    public static bool Holds(in DrawQuad quad, Texture2D texture, float scale) =>
        Holds(quad, new Vector2(texture.Width, texture.Height), scale);

    /// <param name="texels">The texture's width and height.</param>
    /// <param name="scale">Pixels per screen unit.</param>
    public static bool Holds(in DrawQuad quad, Vector2 texels, float scale)
    {
        if (!IsUpright(quad))
            return false;

        // Pixels count rightwards and downwards from the screen's top left corner, as texels do from the texture's.
        var from = new Vector2(quad.A.Position.X - DrawList.Screen.X, DrawList.Screen.MaxY - quad.A.Position.Y) * scale;
        var to = new Vector2(quad.C.Position.X - DrawList.Screen.X, DrawList.Screen.MaxY - quad.C.Position.Y) * scale;
        var (start, end) = (quad.A.UV * texels, quad.C.UV * texels);
        return Lines(from.X, to.X, start.X, end.X) && Lines(from.Y, to.Y, start.Y, end.Y);
    }

    /// <summary>
    /// Whether the quad is a flat rectangle on the screen's axes, with its texture laid on it the same way: corners A, B,
    /// C and D go round it, at a distance of one.
    /// </summary>
    public static bool IsUpright(in DrawQuad quad) =>
        quad.A.Position.X == quad.D.Position.X
        && quad.B.Position.X == quad.C.Position.X
        && quad.A.Position.Y == quad.B.Position.Y
        && quad.C.Position.Y == quad.D.Position.Y
        && quad.A.UV.X == quad.D.UV.X
        && quad.B.UV.X == quad.C.UV.X
        && quad.A.UV.Y == quad.B.UV.Y
        && quad.C.UV.Y == quad.D.UV.Y
        && quad is { A.Distance: 1, B.Distance: 1, C.Distance: 1, D.Distance: 1 };

    /// <summary>Whether texels from <paramref name="start"/> to <paramref name="end"/> fall on the pixels between two edges.</summary>
    static bool Lines(float from, float to, float start, float end)
    {
        var across = to - from;
        var texels = end - start;
        if (MathF.Abs(across) < 1 || MathF.Abs(MathF.Abs(texels) - MathF.Abs(across)) > Tolerance)
            return false;
        // The texel at the first edge begins on a pixel's edge, whichever way the texture runs.
        var offset = from - start * MathF.Sign(texels) * MathF.Sign(across);
        return MathF.Abs(offset - MathF.Round(offset)) <= Tolerance;
    }
}
