/*
 * Plays sparks at a given point, then runs the callback and destroys its own node.
 */
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Map;

/// <summary>The burst of sparks from a chest.</summary>
public sealed class TreasureChestEF : Component
{
    [Bind]
    Effect target = null!;

    public void Play(float pos_x, float pos_y, float pos_z, Action? fl)
    {
        // A call during a burst is ignored, together with its position and callback.
        if (target.IsPlaying)
            return;

        Node.Position = new(pos_x, pos_y, pos_z);
        target.Play();
        Run(Finish(fl));
    }

    async Routine Finish(Action? done)
    {
        await Wait.Until(() => !target.IsPlaying);
        done?.Invoke();
        Node.Destroy();
    }
}
