using System.Numerics;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>Keeps glyphs rasterised at the size at which the window shows them, so that text is sharp at any scale.</summary>
internal sealed class GlyphCache(GraphicsDevice device) : IDisposable
{
    const int MostPages = 3;

    /// <summary>Larger text comes in steps and is scaled the rest of the way, so that growing text stays cheap.</summary>
    const int LargestExactSize = 56;
    const int LargeSizeStep = 8;
    const int LargestSize = 256;

    /// <summary>Narrow letters are placed to a third of a pixel, or their spacing would look uneven.</summary>
    const int Shifts = 3;
    const int FirstWideCodePoint = 0x2E80;

    readonly GlyphRasterizer rasterizer = new();
    readonly Dictionary<GlyphKey, Entry> entries = [];
    readonly List<GlyphPage> pages = [new(device)];

    /// <summary>The texture that has <see cref="GlyphPage.WhiteUV"/>.</summary>
    public Texture2D White => pages[0].Texture;

    public void BeginFrame()
    {
        if (pages.Count <= MostPages)
            return;
        Dispose();
        pages.Add(new(device));
    }

    /// <summary>Turns a glyph's em square into the quad of its picture.</summary>
    /// <param name="scale">Pixels per screen unit.</param>
    public Texture2D Shape(ref DrawQuad quad, float scale)
    {
        var (pen, right, up) = (quad.A.Position, quad.B.Position - quad.A.Position, quad.D.Position - quad.A.Position);
        var exact = right.Length() * scale;
        var size =
            exact <= LargestExactSize
                ? Math.Max((int)MathF.Round(exact), 1)
                : Math.Min((int)MathF.Ceiling(exact / LargeSizeStep) * LargeSizeStep, LargestSize);
        (right, up) = (right / size, up / size);

        var shift = 0f;
        if (exact <= LargestExactSize && right is { X: > 0, Y: 0 } && MathF.Abs(up.Y - right.X) < right.X / 100)
        {
            var steps = quad.CodePoint < FirstWideCodePoint ? Shifts : 1;
            var pixel = (pen - DrawList.Screen.Min) * scale;
            var x = MathF.Round(pixel.X * steps);
            var column = MathF.Floor(x / steps);
            shift = (x - column * steps) / steps;
            pen = new Vector2(column, MathF.Round(pixel.Y)) / scale + DrawList.Screen.Min;
            (right, up) = (new(1 / scale, 0), new(up.X, 1 / scale));
        }

        var (page, box, uv) = Find(
            new(quad.Font!, quad.CodePoint, size, shift, MathF.Round(quad.Spread * size * 4) / 4)
        );
        (quad.A.Position, quad.A.UV) = (pen + right * box.X - up * box.MaxY, new(uv.X, uv.MaxY));
        (quad.B.Position, quad.B.UV) = (pen + right * box.MaxX - up * box.MaxY, uv.Max);
        (quad.C.Position, quad.C.UV) = (pen + right * box.MaxX - up * box.Y, new(uv.MaxX, uv.Y));
        (quad.D.Position, quad.D.UV) = (pen + right * box.X - up * box.Y, uv.Min);
        return page;
    }

    public void Upload()
    {
        foreach (var page in pages)
            page.Upload();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        entries.Clear();
    }

    Entry Find(in GlyphKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            return entry;

        var image = rasterizer.Rasterize(key);
        if (!pages[^1].TryAdd(image, out var uv))
        {
            pages.Add(new(device));
            pages[^1].TryAdd(image, out uv);
        }
        return entries[key] = new(pages[^1].Texture, new(image.Left, image.Top, image.Width, image.Height), uv);
    }

    readonly record struct Entry(Texture2D Page, Rect Box, Rect UV);
}
