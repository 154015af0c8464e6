using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = Ember.Engine.Drawing.Blend;

namespace Ember.Desktop.Rendering;

/// <summary>
/// A driver builds a program for each way of drawing when it first meets it, which can take several frames' time.
/// This lets it meet one way in each of the frames that follow the first, under the logo.
/// </summary>
internal sealed class WarmUp(GraphicsDevice device) : IDisposable
{
    static readonly DrawState Plain = new() { Clip = DrawList.Screen };

    static readonly DrawState[] States =
    [
        Plain,
        Plain with
        {
            Blend = Blend.Opaque,
        },
        Plain with
        {
            Repeats = true,
        },
        Plain with
        {
            MaskRole = MaskRole.Shape,
            Mask = 1,
            Cutoff = 1,
        },
        Plain with
        {
            MaskRole = MaskRole.Inside,
            Mask = 1,
        },
        Plain with
        {
            MaskRole = MaskRole.Inside,
            Mask = 1,
            Repeats = true,
        },
    ];

    /// <summary>Sampling at the nearest texel, and mixing in a tint, count as other ways.</summary>
    const int Looks = 4;

    /// <summary>Whether a texture's sides are powers of two counts as another way.</summary>
    readonly Texture2D[] textures = [new(device, 4, 4), new(device, 3, 3)];
    int next = -1;

    /// <summary>Draws a speck that the frame then clears away.</summary>
    public void Continue(Pipeline pipeline, Batcher batcher)
    {
        var way = next;
        if (way == States.Length * textures.Length * Looks || next++ < 0)
            return;

        var (look, state) = Math.DivRem(way / textures.Length, States.Length);
        batcher.Clear();
        batcher.Add(
            textures[way % textures.Length],
            new()
            {
                A = new(new(0, 0), default, Color.White),
                B = new(new(8, 0), default, Color.White),
                C = new(new(8, 8), default, Color.White),
                D = new(new(0, 8), default, Color.White),
                State = States[state],
            },
            isOnTexels: look % 2 == 1,
            isTinted: look >= 2
        );
        pipeline.Tint = look >= 2 ? Color.Black with { A = 0.5f } : null;
        pipeline.Draw(batcher);
    }

    public void Dispose() => Array.ForEach(textures, texture => texture.Dispose());
}
