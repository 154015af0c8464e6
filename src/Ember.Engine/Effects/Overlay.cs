using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Effects;

/// <summary>A colour or a picture over the screen. A whole texture can repeat and drift, as rain or mist.</summary>
public sealed class Overlay : ScreenEffect
{
    public Overlay() => Color = Color.White;

    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Whether the texture repeats in its own size, and is not stretched.</summary>
    public bool Repeat { get; set; }

    /// <summary>In screen units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Screen units a second.</summary>
    public Vector2 Drift { get; set; }

    public override void Draw(DrawList list)
    {
        list.Blend = Blend;
        if (Sprite is null)
            list.Fill(DrawList.Screen, Color);
        else if (!Repeat)
            list.Sprite(Sprite, DrawList.Screen, Color);
        else
        {
            var count = DrawList.Screen.Size / Sprite.Size;
            var x = (float)(-(Offset.X + Drift.X * Time.Now) / Sprite.Size.X % 1);
            var y = (float)(-(Offset.Y + Drift.Y * Time.Now) / Sprite.Size.Y % 1);
            if (Sprite.Texture.InkedShare < SparseShare)
                Sparse(list, new(x, y));
            else
                list.Tiled(Sprite.Texture, DrawList.Screen, new(x, y, count.X, count.Y), Color);
        }
    }

    /// <summary>Below this share of inked picture, the marks are drawn one by one rather than as one whole quad.</summary>
    const float SparseShare = 0.6f;

    /// <summary>
    /// Draws each repeat of the picture through its inked runs only, leaving its empty space undrawn: the same pixels
    /// as one tiled quad over the screen, at a fraction of the fill.
    /// </summary>
    /// <param name="start">The point of the picture, in whole pictures, at the screen's bottom left.</param>
    void Sparse(DrawList list, Vector2 start)
    {
        var (screen, size) = (DrawList.Screen, Sprite!.Size);
        var end = start + screen.Size / size;
        for (var j = (int)MathF.Floor(start.Y); j < end.Y; j++)
        for (var i = (int)MathF.Floor(start.X); i < end.X; i++)
            foreach (var run in Sprite.Texture.Inked)
            {
                var at = screen.Min + (new Vector2(i, j) + run.Min - start) * size;
                var area = new Rect(at.X, at.Y, run.Width * size.X, run.Height * size.Y);
                if (area.Overlaps(screen))
                    list.Part(Sprite, area, run, Color);
            }
    }
}
