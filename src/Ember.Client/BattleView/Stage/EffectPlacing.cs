/*
 * Starts an effect at a point, activating its node before playing it, and lets a routine wait
 * until it has finished.
 */
using System.Numerics;
using Ember.Engine.Effects;
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

internal static class EffectPlacing
{
    public static void PlayAt(this Effect effect, Vector3 position)
    {
        effect.Node.Position = position;
        effect.Node.Active = true;
        effect.Play();
    }

    public static Wait Stopped(this Effect effect) => Wait.Until(() => !effect.IsPlaying);
}
