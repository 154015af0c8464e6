using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = Ember.Engine.Drawing.Blend;

namespace Ember.Desktop.Rendering;

/// <summary>
/// A driver builds a program for each way of drawing when it first meets it, which can take several frames' time.
/// This lets it meet one way in each of the frames that follow the first, under the logo, and again in the frames after
/// the window first takes another size.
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

    /// <summary>Whether a texture's sides are powers of two counts as another way.</summary>
    readonly Texture2D[] textures = [new(device, 4, 4), new(device, 3, 3)];

    readonly Queue<Way> ways = new([.. GameSized()]);
    bool hasBegun;
    bool isResized;

    /// <summary>Draws a speck that the frame then clears away.</summary>
    /// <param name="scale">Pixels per screen unit in the frame.</param>
    public void Continue(Pipeline pipeline, Batcher batcher, float scale)
    {
        if (!isResized && scale != 1)
        {
            isResized = true;
            foreach (var way in Resized())
                ways.Enqueue(way);
        }
        if (!hasBegun)
        {
            hasBegun = true;
            return;
        }
        if (!ways.TryDequeue(out var next))
            return;

        var (state, isOnTexels, isPowerOfTwo) = next;
        batcher.Clear();
        batcher.Add(
            textures[isPowerOfTwo ? 0 : 1],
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

    /// <summary>
    /// In a window of the game's size every way is filtered, and what is drawn one texel to a pixel is sampled at the
    /// nearest texel: the pages of sprites and glyphs, the ground on them and the rain, whose sides are powers of two,
    /// a masked picture on a page, and large pictures of any size that are painted at the game's size, as the logo and
    /// the backdrops of some panels. Each way that is met costs memory for as long as the game runs, so no more are met.
    /// </summary>
    static IEnumerable<Way> GameSized()
    {
        foreach (var state in States)
        {
            yield return new(state, IsOnTexels: false, IsPowerOfTwo: true);
            yield return new(state, IsOnTexels: false, IsPowerOfTwo: false);
        }
        foreach (var way in OnTexels().Where(IsGameSized))
            yield return way;
    }

    /// <summary>In a larger window, the rest of the art that is painted at a higher density is drawn one texel to a pixel.</summary>
    static IEnumerable<Way> Resized() => OnTexels().Where(way => !IsGameSized(way));

    static IEnumerable<Way> OnTexels() =>
        States.SelectMany(state =>
            (Way[])[new(state, true, IsPowerOfTwo: true), new(state, true, IsPowerOfTwo: false)]
        );

    static bool IsGameSized(Way way) =>
        way.State.MaskRole == MaskRole.None
            ? way.IsPowerOfTwo || !way.State.Repeats
            : way.IsPowerOfTwo && way.State is { MaskRole: MaskRole.Inside, Repeats: false };

    readonly record struct Way(DrawState State, bool IsOnTexels, bool IsPowerOfTwo);
}
