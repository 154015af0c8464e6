using System.Numerics;
using Ember.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Ember.Desktop.Rendering;

/// <summary>
/// Where a repeating picture that is mostly clear has anything to show, as the near sheet of rain: columns of blocks
/// that hold every pixel that is not wholly clear, with a pixel's margin for filtering. A quad that repeats it over the
/// screen is drawn as those parts alone, and the pixels between them, which it would leave as they were, are not
/// blended at all.
/// </summary>
internal static class ClearParts
{
    const int Block = 16;

    /// <summary>A picture whose parts cover more than this share of it is drawn whole.</summary>
    const float MostCovered = 0.5f;

    /// <summary>Of a picture whose pixels are given from its top row; none if too little of it is clear.</summary>
    public static Rectangle[]? Find(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width % Block != 0 || height % Block != 0)
            return null;
        var (across, down) = (width / Block, height / Block);
        var isUsed = new bool[across * down];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (pixels[y * width + x] == 0)
                continue;
            // The pixel and its neighbours, which filtering draws it into, around the edges too as the picture repeats.
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var (column, row) = ((x + dx + width) % width / Block, (y + dy + height) % height / Block);
                isUsed[row * across + column] = true;
            }
        }
        if (isUsed.Count(used => used) > MostCovered * isUsed.Length)
            return null;

        List<Rectangle> parts = [];
        for (var column = 0; column < across; column++)
        for (var row = 0; row < down; row++)
        {
            if (!isUsed[row * across + column])
                continue;
            var top = row;
            while (row + 1 < down && isUsed[(row + 1) * across + column])
                row++;
            parts.Add(new(column * Block, top * Block, Block, (row + 1 - top) * Block));
        }
        return [.. parts];
    }

    /// <summary>
    /// Adds the parts of the repeats that lie in an upright quad of one colour, with the texture coordinates that the
    /// whole quad gives their corners.
    /// </summary>
    /// <returns>Whether the quad was such, and nothing else needs drawing for it.</returns>
    public static bool Add(
        Batcher batcher,
        Microsoft.Xna.Framework.Graphics.Texture2D texture,
        in DrawQuad quad,
        Rectangle[] parts
    )
    {
        if (
            quad.A.Position.X != quad.D.Position.X
            || quad.B.Position.X != quad.C.Position.X
            || quad.A.Position.Y != quad.B.Position.Y
            || quad.C.Position.Y != quad.D.Position.Y
            || quad.A.UV.X != quad.D.UV.X
            || quad.B.UV.X != quad.C.UV.X
            || quad.A.UV.Y != quad.B.UV.Y
            || quad.C.UV.Y != quad.D.UV.Y
            || quad.A.Color != quad.B.Color
            || quad.A.Color != quad.C.Color
            || quad.A.Color != quad.D.Color
            || quad is not { A.Distance: 1, B.Distance: 1, C.Distance: 1, D.Distance: 1 }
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
                batcher.Add(texture, part);
            }
        return true;
    }
}
