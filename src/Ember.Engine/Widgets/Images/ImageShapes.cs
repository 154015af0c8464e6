/*
 * Draws an image widget by adding quads to a draw list. Draw settles the area first, since
 * flipping and filling both work from it, then picks colour and blend, and last one way of
 * cutting. Radial builds wedges, Tiled repeats the sprite, and the list itself does slices and
 * single parts.
 */
using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>Cuts an image into quads.</summary>
internal static class ImageShapes
{
    public static void Draw(DrawList list, Image image, Sprite sprite)
    {
        var area = image.LocalRect;
        if (area.IsEmpty)
            return;
        if (image.Mode == ImageMode.Fit)
        {
            // The smaller ratio keeps the proportions: a 50 by 100 sprite in a 100 by 100 area
            // stays 50 wide. The pivot remains at local zero.
            var size = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = Rect.Between(-size * image.Pivot.Fraction(), size * (Vector2.One - image.Pivot.Fraction()));
        }
        if (image.FlipX || image.FlipY)
            list.Transform =
                Matrix4x4.CreateScale(image.FlipX ? -1 : 1, image.FlipY ? -1 : 1, 1, new(area.Center, 0))
                * list.Transform;

        var color = list.Shade == Shade.Grey ? image.Color.Greyed() : image.Color;
        if (image.Additive)
            list.Blend = Blend.Additive;
        else if (sprite.IsOpaque && color.A * list.Tint.A >= 1)
            list.Blend = Blend.Opaque;

        var amount = image.FillAmount;
        var share = image.Fill == FillMode.Vertical ? new Vector2(1, amount) : new Vector2(amount, 1);
        var filled = Rect.Between(area.Min, area.Min + area.Size * share);
        // A full radial fill needs no wedges, so it falls through to the image's mode.
        if (image.Fill == FillMode.Radial && amount < 1)
            Radial(list, sprite, area, amount, color);
        else if (image.Mode == ImageMode.Tile)
            Tiled(list, sprite, filled, color);
        else if (image.Mode == ImageMode.Stretch && sprite.Slice != Vector4.Zero)
            list.Sliced(sprite, filled, color);
        else
            list.Part(sprite, filled, new(0, 0, share.X, share.Y), color);
    }

    public static Color Greyed(this Color color)
    {
        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new(light, light, light, color.A);
    }

    static void Tiled(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var tile = sprite.Size;
        for (var y = area.Y; y < area.MaxY; y += tile.Y)
        for (var x = area.X; x < area.MaxX; x += tile.X)
        {
            // The last tile is cut, not squeezed: width 100 with tiles of 40 gives 40, 40 and 20,
            // the last showing half the sprite.
            var size = Vector2.Min(tile, area.Max - new Vector2(x, y));
            list.Part(sprite, new(x, y, size.X, size.Y), new(0, 0, size.X / tile.X, size.Y / tile.Y), color);
        }
    }

    static void Radial(DrawList list, Sprite sprite, Rect area, float amount, Color color)
    {
        const float Eighth = 1 / 8f;
        var hub = At(Vector2.Zero);
        // Steps of an eighth put a rim point on every corner, so straight edges between points
        // follow the rectangle. The hub, given twice, makes each quad a triangle.
        for (var turn = 0f; turn < amount; turn += Eighth)
            list.Quad(sprite.Texture, hub, Rim(Math.Min(turn + Eighth, amount)), Rim(turn), hub);

        Vertex At(Vector2 offset) =>
            new(area.Center + area.Size * offset, DrawShapes.UV(offset + new Vector2(0.5f)), color);

        // Turn 0 is the top middle and turns run clockwise; dividing by the larger coordinate
        // pushes the circle's point out to the square, so 1/8 gives (0.5, 0.5).
        Vertex Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
