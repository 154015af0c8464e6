using System.Numerics;
using Ember.Desktop.Hosting;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = Ember.Engine.Drawing.Blend;

namespace Ember.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>, leaving out whatever a full-screen backdrop hides.</summary>
/// <param name="spreadsUploads">Whether small pictures that are new may come in over several frames, as in a live window.</param>
internal sealed class FrameRenderer(GraphicsDevice device, bool spreadsUploads = false) : IDisposable
{
    readonly TextureCache textures = new(device, spreadsUploads);
    readonly GlyphCache glyphs = new(device);
    readonly Batcher batcher = new();
    readonly Pipeline pipeline = new(device);
    readonly WarmUp warmUp = new(device);

    /// <summary>Whether the frame may still read on in an atlas of finer copies; see <see cref="Texture.FindFiner"/>.</summary>
    bool mayReadFiner;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last frame.</summary>
    public int Quads => batcher.VertexCount / 4;

    /// <summary>Whether a repeating picture that is mostly clear is drawn only where it is not; see <see cref="ClearParts"/>.</summary>
    public bool LeavesOutClear { get; set; } = true;

    public void Follow(AssetLibrary assets) => assets.UnloadingUnused += Unload;

    public void Draw(DrawList list, Letterbox frame)
    {
        warmUp.Continue(pipeline, batcher);
        textures.BeginFrame(list.IsCovered);
        mayReadFiner = true;
        glyphs.BeginFrame();
        batcher.Clear();

        var quads = list.Quads;
        var background = Color.Black;
        var backdrop = quads.Length - 1;
        while (backdrop >= 0 && !HidesEverything(quads[backdrop]))
            backdrop--;
        if (backdrop >= 0 && CanBeCleared(quads[backdrop], frame))
            background = quads[backdrop++].A.Color;
        foreach (ref readonly var quad in quads[Math.Max(backdrop, 0)..])
            Add(quad, frame.Scale);
        glyphs.Upload();

        device.RasterizerState = RasterizerState.CullNone;
        device.Viewport = new(frame.X, frame.Y, frame.Width, frame.Height);
        device.Clear(
            ClearOptions.Target,
            new Microsoft.Xna.Framework.Vector4(background.R, background.G, background.B, 1),
            1,
            0
        );
        DrawCalls = pipeline.Draw(batcher);
    }

    /// <summary>The graphics driver frees much of what it held for the textures that go, in blocks too small to unmap.</summary>
    void Unload()
    {
        textures.DropUnused();
        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        textures.Dispose();
        glyphs.Dispose();
        pipeline.Dispose();
        warmUp.Dispose();
    }

    static bool CanBeCleared(in DrawQuad backdrop, Letterbox frame) =>
        backdrop.State.Texture is null
        && backdrop.A.Color == backdrop.C.Color
        && (backdrop.A.Color == Color.Black || frame is { X: 0, Y: 0 });

    bool HidesEverything(in DrawQuad quad) =>
        quad.A.Position.X <= DrawList.Screen.X
        && quad.A.Position.Y <= DrawList.Screen.Y
        && quad.B.Position.X >= DrawList.Screen.MaxX
        && quad.B.Position.Y <= DrawList.Screen.Y
        && quad.C.Position.X >= DrawList.Screen.MaxX
        && quad.C.Position.Y >= DrawList.Screen.MaxY
        && quad.D.Position.X <= DrawList.Screen.X
        && quad.D.Position.Y >= DrawList.Screen.MaxY
        && quad.State.Clip == DrawList.Screen
        && quad.State.MaskRole == MaskRole.None
        && IsSolid(quad);

    bool IsSolid(in DrawQuad quad) =>
        quad.State.Blend == Blend.Opaque
        || (
            quad
                is {
                    Font: null,
                    State.Blend: Blend.Alpha,
                    A.Color.A: >= 1,
                    B.Color.A: >= 1,
                    C.Color.A: >= 1,
                    D.Color.A: >= 1
                }
            && (quad.State.Texture is null || textures[quad.State].IsOpaque)
        );

    /// <summary>
    /// Whether a quad is sampled at the nearest texel: when it shows one texel to a pixel, unmasked, from a texture whose
    /// sides are powers of two or that is opaque, as <see cref="WarmUp"/> has the driver meet. Sampling any other quad
    /// so would have the driver build another program, at the cost of a stalled frame and of memory for as long as the
    /// game runs, where filtering gives the same pixels: a masked picture on a page, or a large one such as the band
    /// of a battle's start, each met once in a window of the game's size and more often in a larger one.
    /// </summary>
    internal static bool IsOnTexels(in DrawQuad quad, Texture2D texture, float scale) =>
        quad.State.MaskRole == MaskRole.None
        && (
            BitOperations.IsPow2(texture.Width) && BitOperations.IsPow2(texture.Height)
            || quad.State is { Blend: Blend.Opaque, Repeats: false }
        )
        && TexelGrid.Holds(quad, texture, scale);

    void Add(DrawQuad quad, float scale)
    {
        // A window that would enlarge a picture draws its finer copy, if it has one, to keep it crisp. Until that has
        // come in, as after the window grows, the picture is drawn as it is rather than left out. A window that would
        // not never asks for the finer copy, so that it is never read. The atlas of finer copies is read on a while in
        // each frame until it is whole.
        if (
            quad.State.Texture is { } coarse
            && scale > coarse.Density
            && coarse.FindFiner(ref mayReadFiner) is { } finer
            && textures.Find(quad.State with { Texture = finer }, mayWait: true) != null
        )
            quad.State.Texture = finer;

        if (quad.Font is not null)
        {
            // Upright text of the usual sizes is set on whole pixels, one texel to a pixel.
            var page = glyphs.Shape(ref quad, scale);
            batcher.Add(page, quad, IsOnTexels(quad, page, scale));
        }
        else if (quad.State.Texture is null)
        {
            // Every pixel of the quad shows the middle of a white patch, whichever way it is sampled.
            quad.A.UV = quad.B.UV = quad.C.UV = quad.D.UV = GlyphPage.WhiteUV;
            batcher.Add(glyphs.White, quad, isOnTexels: quad.State.MaskRole == MaskRole.None);
        }
        // A mask's shape is never left out, since what it cuts would show whole.
        else if (textures.Find(quad.State, mayWait: quad.State.MaskRole != MaskRole.Shape) is { } entry)
        {
            if (entry.IsOpaque && IsSolid(quad))
                quad.State.Blend = Blend.Opaque;
            (quad.A.UV, quad.B.UV) = (entry.Locate(quad.A.UV), entry.Locate(quad.B.UV));
            (quad.C.UV, quad.D.UV) = (entry.Locate(quad.C.UV), entry.Locate(quad.D.UV));
            var isOnTexels = IsOnTexels(quad, entry.Texture, scale);
            var isCut =
                LeavesOutClear
                && quad.State is { Repeats: true, Blend: Blend.Alpha or Blend.Additive, MaskRole: MaskRole.None }
                && entry.Parts is { } parts
                && ClearParts.Add(batcher, entry.Texture, quad, parts, isOnTexels);
            if (!isCut)
                batcher.Add(entry.Texture, quad, isOnTexels);
        }
    }
}
