using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>
/// A texture that fills with glyphs row by row. Its first corner is white, for quads of plain colour. Only the row
/// that is being filled is kept in memory, to be sent again as it grows.
/// </summary>
internal sealed class GlyphPage : IDisposable
{
    public const int Side = 1024;

    const int WhiteSide = 4;

    uint[] row = [];
    int x;
    int rowTop;
    int rowBottom;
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
        {
            Upload();
            Array.Clear(row, 0, (rowBottom - rowTop) * Side);
            (x, rowTop) = (0, rowBottom);
        }
        if (rowTop + image.Height > Side || image.Width > Side)
            return false;

        if (row.Length < image.Height * Side)
            Array.Resize(ref row, image.Height * Side);
        for (var y = 0; y < image.Height; y++)
        for (var column = 0; column < image.Width; column++)
            row[y * Side + x + column] = image.Coverage[y * image.Width + column] * 0x01010101u;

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
        var rows = rowBottom - rowTop;
        Texture.SetData(0, new(0, rowTop, Side, rows), row, 0, rows * Side);
        hasChanged = false;
    }

    public void Dispose() => Texture.Dispose();
}
