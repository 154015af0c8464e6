/*
 * Places and turns a print for its subclasses, which choose the tile, shift and timing.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>A mark on the ground that points the way of the walker, stays a moment and fades.</summary>
public abstract class FadingPrint : Component
{
    const int Layer = 8;

    [Bind]
    protected SpriteRenderer sprite = null!;

    protected void Lay(int x, int y, RoleDir dir, Vector2 shift, float wait, float duration)
    {
        Node.Position = MapManager.Instance.GetMapNodeWorldPos(x, y, Layer) + new Vector3(shift, 0);
        // The picture points up at angle 0, and positive angles turn it to the left.
        Node.Angle = dir switch
        {
            RoleDir.down => 180,
            RoleDir.left => 90,
            RoleDir.right => -90,
            _ => 0,
        };
        // The print removes itself: with a wait of 0.5 and a duration of 1.3 it is gone after 1.8
        // seconds.
        Tween
            .Value(this, 1, 0, duration, alpha => sprite.Color = Color.White.Faded(alpha))
            .Delayed(wait)
            .OnComplete(Node.Destroy);
    }
}
