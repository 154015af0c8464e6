/*
 * Awaits each step in turn: charge, attack wind-up, projectile and hit, with hits counted after
 * the hit effect has stopped.
 */
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

/// <summary>A charge, a projectile and a hit.</summary>
public sealed class FxAnim_XDS : SkillFxAnim
{
    protected override async Routine Perform()
    {
        await Charge();
        await Attack();
        await Shoot();
        await Hit();
        await CountHits();
        Log.Info("FxAnim_XDS");
    }
}
