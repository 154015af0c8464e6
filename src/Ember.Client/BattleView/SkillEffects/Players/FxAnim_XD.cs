/*
 * Awaits charge, attack and projectile in turn; having no hit phase, it counts hits once the
 * projectile has stopped.
 */
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

/// <summary>A charge, then a projectile.</summary>
public sealed class FxAnim_XD : SkillFxAnim
{
    protected override async Routine Perform()
    {
        await Charge();
        await Attack();
        await Shoot();
        await CountHits();
        Log.Info("FxAnim_XD Finished");
    }
}
