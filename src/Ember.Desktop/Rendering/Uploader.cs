using System.Runtime.InteropServices;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Ember.Engine.Drawing.Texture;

namespace Ember.Desktop.Rendering;

/// <summary>Unpacks textures onto the graphics device through one small buffer.</summary>
internal sealed class Uploader
{
    /// <summary>A sprite's edge is repeated this far around it, so that filtering never reads a neighbour on its page.</summary>
    public const int Rim = 1;

    public const int LargestPlaced = 512;

    const uint LastTranslucent = 0xFEFFFFFF;

    readonly uint[] buffer = new uint[(LargestPlaced + 2 * Rim) * (LargestPlaced + 2 * Rim)];

    /// <summary>Fills a target of the texture's own size.</summary>
    /// <param name="parts">Where a texture that fits the buffer whole is not clear, if it is mostly clear.</param>
    /// <returns>Whether every pixel is opaque.</returns>
    public bool Fill(Texture2D target, Texture texture, Shade shade, out Rectangle[]? parts)
    {
        using var stream = texture.OpenPixels();
        var (isOpaque, mostRows) = (true, buffer.Length / texture.Width);
        parts = null;
        for (var top = 0; top < texture.Height; top += mostRows)
        {
            var rows = Math.Min(mostRows, texture.Height - top);
            var strip = buffer.AsSpan(0, rows * texture.Width);
            Read(stream, strip, shade);
            isOpaque &= !strip.ContainsAnyInRange(0u, LastTranslucent);
            if (rows == texture.Height && !isOpaque)
                parts = ClearParts.Find(strip, texture.Width, texture.Height);
            target.SetData(0, new(0, top, texture.Width, rows), buffer, 0, strip.Length);
        }
        return isOpaque;
    }

    /// <summary>Fills a part of a page with the texture and its rim.</summary>
    public void Place(Texture2D page, Rectangle place, Texture texture, Shade shade)
    {
        // It is read into the buffer's end, and each row moves down to its place before another can overwrite it.
        var whole = buffer.AsSpan(0, place.Width * place.Height);
        var packed = whole[^(texture.Width * texture.Height)..];
        using (var stream = texture.OpenPixels())
            Read(stream, packed, shade);

        for (var y = 0; y < texture.Height; y++)
        {
            var row = whole.Slice((y + Rim) * place.Width, place.Width);
            packed.Slice(y * texture.Width, texture.Width).CopyTo(row[Rim..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        whole.Slice(place.Width, place.Width).CopyTo(whole);
        whole[^(2 * place.Width)..^place.Width].CopyTo(whole[^place.Width..]);
        page.SetData(0, place, buffer, 0, whole.Length);
    }

    static void Read(Stream stream, Span<uint> target, Shade shade)
    {
        var pixels = MemoryMarshal.AsBytes(target);
        stream.ReadExactly(pixels);
        for (var i = 0; shade != Shade.Normal && i < pixels.Length; i += 4)
        {
            var brightness = (byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8);
            pixels[i] = pixels[i + 1] = pixels[i + 2] = shade == Shade.White ? pixels[i + 3] : brightness;
            if (shade == Shade.Pattern)
                pixels[i + 3] = brightness;
        }
    }
}
