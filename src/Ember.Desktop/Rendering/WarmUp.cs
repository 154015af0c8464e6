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
    /// Each state, with whether it is sampled at the nearest texel: quads drawn without a mask meet both in play, and
    /// masks only filtering; see <see cref="FrameRenderer.IsOnTexels"/>.
    /// </summary>
    static readonly (DrawState State, bool IsOnTexels)[] Ways =
    [
        (Plain, false),
        (Plain, true),
        (Plain with { Blend = Blend.Opaque }, false),
        (Plain with { Blend = Blend.Opaque }, true),
        (Plain with { Repeats = true }, false),
        (Plain with { Repeats = true }, true),
        (Plain with { MaskRole = MaskRole.Shape, Mask = 1, Cutoff = 1 }, false),
        (Plain with { MaskRole = MaskRole.Inside, Mask = 1 }, false),
        (Plain with { MaskRole = MaskRole.Inside, Mask = 1, Repeats = true }, false),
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

        // What is drawn one texel to a pixel, as the pages of sprites and glyphs and the rain, has sides of powers of
        // two, but for an opaque picture, as the logo; each way that is met costs memory for as long as the game runs.
        var (state, isOnTexels) = Ways[way / textures.Length];
        if (isOnTexels && state.Blend != Blend.Opaque && way % textures.Length == 1)
            return;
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
            isOnTexels
        );
        pipeline.Draw(batcher);
    }

    public void Dispose() => Array.ForEach(textures, texture => texture.Dispose());
}
