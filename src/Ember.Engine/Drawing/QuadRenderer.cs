using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>
/// A picture on a square of one unit around the node, which the node's scale sizes. The picture can scroll, and so can
/// a second one that is laid over it within its outline.
/// </summary>
public sealed class QuadRenderer : Renderer
{
    static readonly Rect Square = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>A whole texture or a sprite of an atlas; without it, the square is plain colour.</summary>
    public Sprite? Sprite { get; set; }
    public Shade Shade { get; set; }

    /// <summary>How far a whole texture has scrolled, in pictures.</summary>
    public Vector2 Offset { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Texture? Overlay { get; set; }
    public float OverlayStrength { get; set; }
    public Vector2 OverlayOffset { get; set; }
    public Vector2 OverlayTiling { get; set; } = Vector2.One;

    /// <summary>How far the picture is washed white, from 0 to 1.</summary>
    public float Flash { get; set; }

    protected override void Draw(DrawList list, in View view, int part)
    {
        list.Shade = Shade;
        DrawPicture(list, Color);
        list.Shade = Shade.White;
        DrawPicture(list, Color.White.Faded(Flash * Color.A));
        list.Shade = Shade.Normal;

        if (Overlay is null || OverlayStrength <= 0 || Mask is { IsLive: true })
            return;
        list.BeginMask();
        DrawPicture(list, Color.White);
        list.UseMask();
        list.Tiled(Overlay, Square, Part(OverlayOffset, OverlayTiling), Color.White.Faded(OverlayStrength * Color.A));
        list.EndMask();
    }

    static Rect Part(Vector2 offset, Vector2 tiling) => new(offset.X % 1, offset.Y % 1, tiling.X, tiling.Y);

    void DrawPicture(DrawList list, Color color)
    {
        if (Sprite is null)
            list.Fill(Square, color);
        else if (Offset == Vector2.Zero && Tiling == Vector2.One)
            list.Sprite(Sprite, Square, color);
        else
            list.Tiled(Sprite.Texture, Square, Part(Offset, Tiling), color);
    }
}
