using System.Numerics;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;

namespace Ember.Client.BattleView;

/// <summary>Squashes, tilts and moves a monster's picture about its feet. Antics are written for a monster that faces right.</summary>
public sealed class BodyLanguage : Component
{
    /// <summary>The share of the way to a foe at which a rush has reached it.</summary>
    const float Contact = 0.8f;

    [Bind]
    List<Animator> antics = null!;

    /// <summary>The node that the antics move, and the one below it that undoes the mirroring for the picture.</summary>
    [Bind]
    Node pose = null!,
        upright = null!;

    public void Face(bool right) => Node.LocalScale = upright.LocalScale = new(right ? 1 : -1, 1, 1);

    public void Act(Antic antic)
    {
        if (antic == Antic.None)
            return;
        antics.ForEach(animator => animator.Clear());
        pose.ResetTransform();
        antics.First(animator => animator.Node.Name == antic.ToString()).Play();
    }

    /// <summary>Runs up to a point in the given time, and hops back.</summary>
    public void Rush(Vector3 point, float seconds)
    {
        Run(ThereAndBack());

        async Routine ThereAndBack()
        {
            await Node.MoveTo(Vector3.Lerp(Node.Position, point, Contact), seconds).Eased(Ease.InBack);
            await Node.JumpLocalTo(Vector3.Zero, 0.22f, 1, 0.34f).Delayed(0.08f);
        }
    }
}
