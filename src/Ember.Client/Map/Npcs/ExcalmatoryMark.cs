/*
 * Pops a mark up over an actor, with a sound and a short hop, and removes it after contTime. Over
 * wraps Play in a routine, so a caller such as Lookout.WalkUp waits until the mark is gone.
 */
using System.Numerics;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.Map;

/// <summary>The mark that pops up over a startled actor.</summary>
public sealed class ExcalmatoryMark : Component
{
    const float HopHeight = 3.5f;
    const float HopSeconds = 0.1f;
    const float Depth = -50;

    public float contTime = 1;

    /// <summary>Shows a new mark, until it is gone.</summary>
    public static Routine Over(RoleBase role) =>
        Wait.For(done => MapManager.Instance.GetExcalmatoryMark().Play(role, done));

    public void Play(RoleBase role, Action? fl)
    {
        AudioManager.Instance.PlaySound(SoundType.ExclamationMark);
        Node.SetParent(role.Node);
        Node.LocalScale = Vector3.One;
        Run(Hop(role.GetRoleHeight()));
        // This timer, not the end of the hop, removes the mark: the hop takes 0.2 of the default 1
        // second.
        After(
            contTime,
            () =>
            {
                Node.Destroy();
                fl?.Invoke();
            }
        );
    }

    /// <summary>
    /// At height 20 it rises to 23.5 and falls back to 20, keeping the new depth.
    /// </summary>
    async Routine Hop(float height)
    {
        Node.LocalPosition = new(0, height, 0);
        await Node.MoveLocalTo(new Vector3(0, height + HopHeight, Depth), HopSeconds).Eased(Ease.Linear);
        await Node.MoveLocalTo(new Vector3(0, height, Depth), HopSeconds).Eased(Ease.Linear);
    }
}
