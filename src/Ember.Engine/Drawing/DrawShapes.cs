using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>The upright shapes that most pictures are made of. An area of negative width or height mirrors its picture.</summary>
public static class DrawShapes
{
    public static void Fill(this DrawList list, Rect area, Color color) => list.Gradient(area, color, color);

    public static void Gradient(this DrawList list, Rect area, Color bottom, Color top) =>
        list.Quad(
            null,
            new(area.Min, default, bottom),
            new(new(area.MaxX, area.Y), default, bottom),
            new(area.Max, default, top),
            new(new(area.X, area.MaxY), default, top)
        );

    public static void Sprite(this DrawList list, Sprite sprite, Rect area, Color color) =>
        list.Part(sprite, area, new(0, 0, 1, 1), color);

    /// <summary>Stretches a part of a sprite, given in fractions from its bottom left, over the area.</summary>
    public static void Part(this DrawList list, Sprite sprite, Rect area, Rect part, Color color) =>
        list.Upright(sprite.Texture, area, UV(part.Min), UV(part.Max), color, repeats: false);

    /// <summary>Repeats a texture: <paramref name="part"/> counts in whole pictures from the bottom left.</summary>
    public static void Tiled(this DrawList list, Texture texture, Rect area, Rect part, Color color) =>
        list.Upright(texture, area, new(part.X, 1 - part.Y), new(part.MaxX, 1 - part.MaxY), color, repeats: true);

    /// <summary>Stretches only the middle of a sprite. The borders shrink where the area is too small for them.</summary>
    public static void Sliced(this DrawList list, Sprite sprite, Rect area, Color color)
    {
        var low = new Vector2(sprite.Slice.X, sprite.Slice.W);
        var high = new Vector2(sprite.Slice.Z, sprite.Slice.Y);
        var room = Vector2.Min(Vector2.Abs(area.Size) / Vector2.Max(low + high, new(1e-3f)), Vector2.One);
        var fit = Vector2.CopySign(room, area.Size);
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> of = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            if (at[x].X != at[x + 1].X && at[y].Y != at[y + 1].Y)
                list.Corners(
                    sprite.Texture,
                    new(at[x].X, at[y].Y),
                    new(at[x + 1].X, at[y + 1].Y),
                    UV(new(of[x].X, of[y].Y)),
                    UV(new(of[x + 1].X, of[y + 1].Y)),
                    color,
                    repeats: false
                );
    }

    /// <summary>A sprite on a slant: the two axes are its whole width and height, and its pivot lies at the origin.</summary>
    public static void Slanted(this DrawList list, Sprite sprite, Vector2 origin, Vector2 x, Vector2 y, Color color)
    {
        var corner = origin - x * sprite.Pivot.X - y * sprite.Pivot.Y;
        var (from, to) = (UV(Vector2.Zero), UV(Vector2.One));
        list.Quad(
            sprite.Texture,
            new(corner, from, color),
            new(corner + x, new(to.X, from.Y), color),
            new(corner + x + y, to, color),
            new(corner + y, new(from.X, to.Y), color)
        );
    }

    /// <summary>The texture coordinates of a point given in fractions of a picture from its bottom left.</summary>
    public static Vector2 UV(Vector2 fraction) => new(fraction.X, 1 - fraction.Y);

    static void Upright(
        this DrawList list,
        Texture texture,
        Rect area,
        Vector2 from,
        Vector2 to,
        Color color,
        bool repeats
    ) => list.Corners(texture, area.Min, area.Max, from, to, color, repeats);

    static void Corners(
        this DrawList list,
        Texture texture,
        Vector2 min,
        Vector2 max,
        Vector2 from,
        Vector2 to,
        Color color,
        bool repeats
    ) =>
        list.Quad(
            texture,
            new(min, from, color),
            new(new(max.X, min.Y), new(to.X, from.Y), color),
            new(max, to, color),
            new(new(min.X, max.Y), new(from.X, to.Y), color),
            repeats
        );
}
