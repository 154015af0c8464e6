using System.Numerics;
using Ember.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Ember.Desktop.Rendering;

/// <summary>
/// Where a repeating picture that is mostly clear has anything to show, as the near sheet of rain: the boxes around
/// each patch of pixels that are not wholly clear, with a pixel's margin for filtering, joined wherever two would
/// overlap. A quad that repeats it over the screen is drawn as those parts alone, and the pixels between them, which it
/// would leave as they were, are not blended at all.
/// </summary>
internal static class ClearParts
{
    /// <summary>A picture whose parts cover more than this share of it is drawn whole.</summary>
    const float MostCovered = 0.5f;

    /// <summary>A picture of more patches than this is drawn whole, since each costs a quad at every repeat.</summary>
    const int MostParts = 64;

    /// <summary>Of a picture whose pixels are given from its top row; none if too little of it is clear.</summary>
    public static Rectangle[]? Find(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var isUsed = new bool[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (pixels[y * width + x] == 0)
                continue;
            // The pixel and its neighbours, which filtering draws it into, around the edges too as the picture repeats.
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                isUsed[(y + dy + height) % height * width + (x + dx + width) % width] = true;
        }

        // The boxes hold at least these pixels, so a picture that is mostly drawn is known before they are sought.
        if (isUsed.AsSpan().Count(true) > MostCovered * isUsed.Length)
            return null;

        List<Rectangle> parts = [];
        Stack<int> patch = [];
        for (var start = 0; start < isUsed.Length; start++)
        {
            if (!isUsed[start])
                continue;
            if (parts.Count == MostParts)
                return null;
            var (left, top, right, bottom) = (width, height, 0, 0);
            isUsed[start] = false;
            patch.Push(start);
            while (patch.TryPop(out var at))
            {
                var (x, y) = (at % width, at / width);
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
                for (var ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
                for (var nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
                    if (isUsed[ny * width + nx])
                    {
                        isUsed[ny * width + nx] = false;
                        patch.Push(ny * width + nx);
                    }
            }
            parts.Add(new(left, top, right + 1 - left, bottom + 1 - top));
        }

        // Where two boxes overlap, the pixels that they share would be blended twice.
        for (var isJoined = true; isJoined; )
        {
            isJoined = false;
            for (var i = 0; i < parts.Count; i++)
            for (var j = parts.Count - 1; j > i; j--)
                if (parts[i].Intersects(parts[j]))
                {
                    parts[i] = Rectangle.Union(parts[i], parts[j]);
                    parts.RemoveAt(j);
                    isJoined = true;
                }
        }

        var covered = parts.Sum(part => part.Width * part.Height);
        return covered > MostCovered * width * height ? null : [.. parts];
    }

    /// <summary>
    /// Adds the parts of the repeats that lie in an upright quad of one colour, with the texture coordinates that the
    /// whole quad gives their corners.
    /// </summary>
    /// <param name="isOnTexels">Whether the quad shows one texel to a pixel, and so do its parts; see <see cref="TexelGrid"/>.</param>
    /// <returns>Whether the quad was such, and nothing else needs drawing for it.</returns>
    public static bool Add(
        Batcher batcher,
        Microsoft.Xna.Framework.Graphics.Texture2D texture,
        in DrawQuad quad,
        Rectangle[] parts,
        bool isOnTexels
    )
    {
        if (
            !TexelGrid.IsUpright(quad)
            || quad.A.Color != quad.B.Color
            || quad.A.Color != quad.C.Color
            || quad.A.Color != quad.D.Color
            || quad.A.UV.X >= quad.B.UV.X
            || quad.D.UV.Y >= quad.A.UV.Y
        )
            return false;

        // From the top left corner: texture coordinates grow rightwards and downwards.
        var (from, to) = (quad.D.UV, quad.B.UV);
        var (corner, across) = (quad.D.Position, quad.B.Position - quad.D.Position);
        Vector2 At(Vector2 uv) => corner + (uv - from) / (to - from) * across;
        var size = new Vector2(texture.Width, texture.Height);

        var part = quad;
        for (var tileY = MathF.Floor(from.Y); tileY < to.Y; tileY++)
        for (var tileX = MathF.Floor(from.X); tileX < to.X; tileX++)
            foreach (var each in parts)
            {
                var tile = new Vector2(tileX, tileY);
                var low = Vector2.Max(tile + new Vector2(each.Left, each.Top) / size, from);
                var high = Vector2.Min(tile + new Vector2(each.Right, each.Bottom) / size, to);
                if (low.X >= high.X || low.Y >= high.Y)
                    continue;
                (part.D.UV, part.C.UV) = (low, new(high.X, low.Y));
                (part.B.UV, part.A.UV) = (high, new(low.X, high.Y));
                (part.D.Position, part.C.Position) = (At(part.D.UV), At(part.C.UV));
                (part.B.Position, part.A.Position) = (At(part.B.UV), At(part.A.UV));
                batcher.Add(texture, part, isOnTexels);
            }
        return true;
    }
}
