/*
 * Shows the pickup or finish mark with its sound for two seconds, on a clone that
 * UIDialogMenu.PlayTaskTips makes for each call.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Quest;

/// <summary>The banner that says that a task was picked up or finished.</summary>
public sealed class UIMissionTipAnim : Component
{
    const float Seconds = 2;

    [Bind]
    Node pickup = null!,
        finish = null!;

    public void Play(bool isPickUp, Action? action)
    {
        (pickup.Active, finish.Active, Node.Active) = (isPickUp, !isPickUp, true);
        AudioManager.Instance.PlaySound(isPickUp ? SoundType.TaskStart : SoundType.TaskEnd);
        After(
            Seconds,
            () =>
            {
                // The banner removes itself because PlayTaskTips keeps no reference to the clone.
                Node.Destroy();
                action?.Invoke();
            }
        );
    }
}
