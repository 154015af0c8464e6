using Ember.Engine.Drawing;
using static StbTrueTypeSharp.StbTrueType;

namespace Ember.Desktop.Rendering;

/// <summary>A glyph at one size. <paramref name="Shift"/> to the right and <paramref name="Spread"/> are in pixels too.</summary>
internal readonly record struct GlyphKey(IFontFile Font, int CodePoint, int Size, float Shift, float Spread);

/// <summary>How much of each pixel a glyph covers; its top left corner counts from the pen, with y down.</summary>
internal readonly record struct GlyphImage(int Left, int Top, int Width, int Height, byte[] Coverage);

/// <summary>Turns outlines into pixels.</summary>
internal sealed class GlyphRasterizer
{
    readonly Dictionary<IFontFile, stbtt_fontinfo> fonts = [];

    /// <summary>The image has an empty border, so that neighbours on a page do not bleed into it.</summary>
    public unsafe GlyphImage Rasterize(in GlyphKey key)
    {
        if (!fonts.TryGetValue(key.Font, out var font))
            fonts[key.Font] = font = Open(key.Font.Bytes);

        var scale = stbtt_ScaleForMappingEmToPixels(font, key.Size);
        int left,
            top,
            right,
            bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(
            font,
            key.CodePoint,
            scale,
            scale,
            key.Shift,
            0,
            &left,
            &top,
            &right,
            &bottom
        );

        var border = (int)MathF.Ceiling(key.Spread) + 1;
        var (width, height) = (right - left + 2 * border, bottom - top + 2 * border);
        var coverage = new byte[width * height];
        fixed (byte* corner = &coverage[border * width + border])
            stbtt_MakeCodepointBitmapSubpixel(
                font,
                corner,
                right - left,
                bottom - top,
                width,
                scale,
                scale,
                key.Shift,
                0,
                key.CodePoint
            );
        return new(
            left - border,
            top - border,
            width,
            height,
            key.Spread > 0 ? Thicken(coverage, width, key.Spread) : coverage
        );
    }

    /// <summary>Reads the file where it lies, since a copy of a Chinese font is ten megabytes.</summary>
    static unsafe stbtt_fontinfo Open(ReadOnlySpan<byte> fixedFile)
    {
        var font = new stbtt_fontinfo();
        fixed (byte* start = fixedFile)
            return stbtt_InitFont(font, start, 0) != 0 ? font : throw new InvalidDataException("A font is damaged");
    }

    /// <summary>Stamps a soft disc on every covered pixel, which gives an outline round corners.</summary>
    static byte[] Thicken(byte[] coverage, int width, float radius)
    {
        var thick = new byte[coverage.Length];
        var reach = (int)MathF.Ceiling(radius);
        for (var y = -reach; y <= reach; y++)
        for (var x = -reach; x <= reach; x++)
        {
            var gain = (int)((radius - MathF.Sqrt(x * x + y * y)) * byte.MaxValue);
            for (var i = 0; gain > -byte.MaxValue && i < coverage.Length; i++)
                if (coverage[i] > 0)
                {
                    ref var pixel = ref thick[i + y * width + x];
                    var stamped = Math.Min(coverage[i] + gain, coverage[i] * 4);
                    pixel = (byte)Math.Clamp(stamped, pixel, byte.MaxValue);
                }
        }
        return thick;
    }
}
