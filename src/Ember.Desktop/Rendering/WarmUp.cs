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

    /// <summary>
    /// Each state, with whether it is sampled at the nearest texel and whether a tint is mixed in: quads drawn with
    /// or without a mask meet all four looks in play, and masks only the first.
    /// </summary>
    static readonly (DrawState State, bool IsOnTexels, bool IsTinted)[] Ways =
    [
        .. Looks(Plain),
        .. Looks(Plain with { Blend = Blend.Opaque }),
        .. Looks(Plain with { Repeats = true }),
        (Plain with { MaskRole = MaskRole.Shape, Mask = 1, Cutoff = 1 }, false, false),
        (Plain with { MaskRole = MaskRole.Inside, Mask = 1 }, false, false),
        (Plain with { MaskRole = MaskRole.Inside, Mask = 1, Repeats = true }, false, false),
    ];

    /// <summary>Whether a texture's sides are powers of two counts as another way.</summary>
    readonly Texture2D[] textures = [new(device, 4, 4), new(device, 3, 3)];
    int next = -1;

    /// <summary>Draws a speck that the frame then clears away.</summary>
    public void Continue(Pipeline pipeline, Batcher batcher)
    {
        var way = next;
        if (way == Ways.Length * textures.Length || next++ < 0)
            return;

        var (state, isOnTexels, isTinted) = Ways[way / textures.Length];
        batcher.Clear();
        batcher.Add(
            textures[way % textures.Length],
            new()
            {
                A = new(new(0, 0), default, Color.White),
                B = new(new(8, 0), default, Color.White),
                C = new(new(8, 8), default, Color.White),
                D = new(new(0, 8), default, Color.White),
                State = state,
            },
            isOnTexels,
            isTinted
        );
        pipeline.Tint = isTinted ? Color.Black with { A = 0.5f } : null;
        pipeline.Draw(batcher);
    }

    static IEnumerable<(DrawState, bool, bool)> Looks(DrawState state) =>
        [(state, false, false), (state, true, false), (state, false, true), (state, true, true)];

    public void Dispose() => Array.ForEach(textures, texture => texture.Dispose());
}
