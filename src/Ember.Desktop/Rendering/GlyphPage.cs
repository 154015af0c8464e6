using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>A texture that fills with glyphs row by row. Its first corner is white, for quads of plain colour.</summary>
internal sealed class GlyphPage : IDisposable
{
    public const int Side = 1024;

    const int WhiteSide = 4;

    readonly uint[] pixels = new uint[Side * Side];
    int x;
    int rowTop;
    int rowBottom;
    int firstChangedRow;
    bool hasChanged;

    public GlyphPage(GraphicsDevice device)
    {
        Texture = new(device, Side, Side);
        TryAdd(new(0, 0, WhiteSide, WhiteSide, [.. Enumerable.Repeat(byte.MaxValue, WhiteSide * WhiteSide)]), out _);
    }

    public static System.Numerics.Vector2 WhiteUV => new(WhiteSide / 2f / Side);

    public Texture2D Texture { get; }

    public bool TryAdd(in GlyphImage image, out Rect uv)
    {
        uv = default;
        if (x + image.Width > Side)
            (x, rowTop) = (0, rowBottom);
        if (rowTop + image.Height > Side || image.Width > Side)
            return false;

        for (var row = 0; row < image.Height; row++)
        for (var column = 0; column < image.Width; column++)
            pixels[(rowTop + row) * Side + x + column] = image.Coverage[row * image.Width + column] * 0x01010101u;

        const float Texel = 1f / Side;
        uv = new(x * Texel, rowTop * Texel, image.Width * Texel, image.Height * Texel);
        x += image.Width;
        rowBottom = Math.Max(rowBottom, rowTop + image.Height);
        hasChanged = true;
        return true;
    }

    public void Upload()
    {
        if (!hasChanged)
            return;
        var rows = rowBottom - firstChangedRow;
        Texture.SetData(0, new(0, firstChangedRow, Side, rows), pixels, firstChangedRow * Side, rows * Side);
        (firstChangedRow, hasChanged) = (rowTop, false);
    }

    public void Dispose() => Texture.Dispose();
}
