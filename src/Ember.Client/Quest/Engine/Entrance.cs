using System.Runtime.CompilerServices;
using Ember.Client.Map;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.Quest;

/// <summary>An actor who comes into sight fades in, as one who leaves fades out, rather than popping up.</summary>
static class Entrance
{
    const float Seconds = 0.35f;

    /// <summary>The alpha that a fade in progress is heading for, so that a second fade does not take a faint one for it.</summary>
    static readonly ConditionalWeakTable<SpriteRenderer, StrongBox<float>> heading = [];

    /// <summary>
    /// Every pose fades together, since the actor may start to walk before the fade is done. A pose that has not played
    /// yet gets its renderer now, or it would appear in full.
    /// </summary>
    public static void Of(RoleBase actor)
    {
        var poses = actor
            .allAnimation.GetAllInChildren<SpriteAnimator>()
            .ToList()
            .Select(pose => pose.Renderer)
            .ToList();
        foreach (var shown in poses.Union(actor.allAnimation.GetAllInChildren<SpriteRenderer>()).ToList())
        {
            var full = heading.TryGetValue(shown, out var kept) ? kept.Value : shown.Color.A;
            heading.AddOrUpdate(shown, new(full));
            shown.KillTweens();
            shown.Color = shown.Color with { A = 0 };
            Tween
                .Value(shown, 0, full, Seconds, alpha => shown.Color = shown.Color with { A = alpha })
                .OnComplete(() => heading.Remove(shown));
        }
    }
}
