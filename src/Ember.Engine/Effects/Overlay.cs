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
            // It moves in whole screen units, so that in a window of the game's size each texel lies on a pixel.
            var count = DrawList.Screen.Size / Sprite.Size;
            var x = -Math.Round(Offset.X + Drift.X * Time.Now) / Sprite.Size.X % 1;
            var y = -Math.Round(Offset.Y + Drift.Y * Time.Now) / Sprite.Size.Y % 1;
            list.Tiled(Sprite.Texture, DrawList.Screen, new((float)x, (float)y, count.X, count.Y), Color);
        }
    }
}
