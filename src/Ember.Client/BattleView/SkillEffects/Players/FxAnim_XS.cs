/*
 * Goes from the charge through the attack's wind-up straight to the hit, then counts hits.
 */
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

/// <summary>A charge, then a hit.</summary>
public sealed class FxAnim_XS : SkillFxAnim
{
    protected override async Routine Perform()
    {
        await Charge();
        await Attack();
        await Hit();
        await CountHits();
    }
}
