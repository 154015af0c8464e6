/*
 * Plays the attack's wind-up, then the hit, then the hit count.
 */
using Ember.Engine.Routines;

namespace Ember.Client.BattleView;

/// <summary>A hit alone.</summary>
public sealed class FxAnim_S : SkillFxAnim
{
    static readonly string[] notAtkSkill = ["skillfx1048", "skillfx1069", "skillfx1089"];

    protected override async Routine Perform()
    {
        // The listed effects skip the attacker's motion and its wait, so their hit starts at once.
        if (!notAtkSkill.Contains(Node.Name))
            await Attack();
        await Hit();
        await CountHits();
    }
}
