/*
 * Plays the charge and ends, with no attack motion and no hits reported.
 */
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

/// <summary>A charge alone.</summary>
public sealed class FxAnim_X : SkillFxAnim
{
    protected override async Routine Perform()
    {
        await Charge();
        Log.Info("FxAnim_X Finished");
    }
}
