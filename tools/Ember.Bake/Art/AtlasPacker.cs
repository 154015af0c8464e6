using System.Runtime.InteropServices;
using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;

namespace Ember.Bake.Art;

/// <summary>Packs pictures on shelves, tallest first. Edge pixels are repeated outwards so that filtering never reads a neighbour.</summary>
public static class AtlasPacker
{
    const int PageSide = 2048;
    const int Margin = 2;

    public static List<BakedAsset> Pack(string bundle, string atlas, IEnumerable<Picture> pictures)
    {
        var sorted = pictures
            .OrderByDescending(picture => picture.Bitmap.Height)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal)
            .ToList();
        var area = sorted.Sum(picture => (picture.Bitmap.Width + 2.0 * Margin) * (picture.Bitmap.Height + 2 * Margin));
        var width = Math.Max(
            Math.Min((int)(Math.Sqrt(area) * 1.2), PageSide),
            sorted.Max(picture => picture.Bitmap.Width) + 2 * Margin
        );

        List<(Picture Picture, Atlas.Entry Entry)> placed = [];
        int page = 0,
            x = 0,
            y = 0,
            shelf = 0;
        foreach (var picture in sorted)
        {
            var (w, h) = (picture.Bitmap.Width, picture.Bitmap.Height);
            if (x + w + 2 * Margin > width)
                (x, y, shelf) = (0, y + shelf, 0);
            if (y > 0 && y + h + 2 * Margin > PageSide)
                (page, x, y, shelf) = (page + 1, 0, 0, 0);
            placed.Add(
                (
                    picture,
                    new(
                        picture.Name,
                        page,
                        new(x + Margin, y + Margin, w, h),
                        picture.Size,
                        picture.Pivot,
                        picture.Slice,
                        picture.IsOpaque
                    )
                )
            );
            x += w + 2 * Margin;
            shelf = Math.Max(shelf, h + 2 * Margin);
        }

        return
        [
            new(bundle, AssetKind.Atlas, atlas, Atlas.Write(placed.ConvertAll(each => each.Entry))),
            .. placed
                .GroupBy(each => each.Entry.Page)
                .Select(group => new BakedAsset(
                    bundle,
                    AssetKind.Texture,
                    Atlas.PageName(atlas, group.Key),
                    Paint([.. group])
                )),
        ];
    }

    static byte[] Paint(List<(Picture Picture, Atlas.Entry Entry)> placed)
    {
        var width = (int)placed.Max(each => each.Entry.Pixels.MaxX) + Margin;
        var height = (int)placed.Max(each => each.Entry.Pixels.MaxY) + Margin;
        var page = new uint[width * height];
        foreach (var (picture, entry) in placed)
        {
            var (w, h) = (picture.Bitmap.Width, picture.Bitmap.Height);
            var pixels = MemoryMarshal.Cast<byte, uint>(picture.Bitmap.GetPixelSpan());
            for (var row = -Margin; row < h + Margin; row++)
            {
                var source = pixels.Slice(Math.Clamp(row, 0, h - 1) * w, w);
                var target = page.AsSpan(
                    ((int)entry.Pixels.Y + row) * width + (int)entry.Pixels.X - Margin,
                    w + 2 * Margin
                );
                target[..Margin].Fill(source[0]);
                source.CopyTo(target[Margin..]);
                target[^Margin..].Fill(source[^1]);
            }
        }
        return Texture.Write(width, height, SvgPicture.DefaultDensity, MemoryMarshal.AsBytes(page.AsSpan()));
    }
}
