/*
 * Winds the attacker up, sends the projectile, plays the hit and then reports hits, each step
 * awaited before the next.
 */
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

/// <summary>A projectile, then a hit.</summary>
public sealed class FxAnim_DS : SkillFxAnim
{
    protected override async Routine Perform()
    {
        await Attack();
        await Shoot();
        await Hit();
        await CountHits();
        Log.Info("FxAnim_DS Finished");
    }
}
