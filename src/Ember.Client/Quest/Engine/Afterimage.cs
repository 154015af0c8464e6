using Ember.Client.Map;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>An actor's exit ends within sight, so its picture stays behind for a moment and fades.</summary>
static class Afterimage
{
    const float Seconds = 0.35f;

    public static void Of(RoleBase actor)
    {
        foreach (var shown in actor.allAnimation.GetAllInChildren<SpriteRenderer>().Where(each => each.IsLive).ToList())
        {
            var image = new Node(nameof(Afterimage), actor.Node.Parent)
            {
                Position = shown.Node.Position,
            }.Add<SpriteRenderer>();
            (image.Sprite, image.Size, image.SortOrder) = (shown.Sprite, shown.Size, shown.SortOrder);
            image.FlipX = actor.roleDir == RoleDir.left;
            // An actor that is still fading in leaves a picture as faint as it was, not one in full.
            image.Color = shown.Color;
            Tween
                .Value(image, shown.Color.A, 0, Seconds, alpha => image.Color = shown.Color with { A = alpha })
                .OnComplete(image.Node.Destroy);
        }
    }
}
