using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>
/// Chooses for the sides that the server plays, which spend no PP. Better skills are likelier, and far likelier under
/// a trainer than in the wild.
/// </summary>
static class Tactics
{
    const double TrickWorth = 30;
    const double RescueWorth = 80;
    const double LowHealth = 0.35;

    public static Move Choose(Fight battle, Side side)
    {
        var foe = battle.Pick([.. battle.Foes(side)]);
        if (side.Stance.Under(EffectKind.Rampage) is { } rampage)
            return new(side, battle.Bestiary.Skill(rampage.SkillId), foe.Id);

        var skills = side.Monster.Skills.Keys.Select(battle.Bestiary.Skill).ToList();
        var weights = skills.ConvertAll(skill =>
            Math.Pow(Worth(battle, side, skill, foe), battle.Setup.IsWild ? 1 : 2)
        );
        var draw = battle.Random.NextDouble() * weights.Sum();
        var chosen = skills[Math.Max(0, weights.FindIndex(weight => (draw -= weight) < 0))];
        side.Stance.Tried.Add(chosen.skillId);
        return new(side, chosen, foe.Id);
    }

    static double Worth(Fight battle, Side side, SkillInfoBean skill, Side foe)
    {
        var effects = skill.effects.ConvertAll(effect => SkillEffect.Parse(effect).Kind);
        var isRescue = effects.Any(kind => kind is EffectKind.Heal or EffectKind.Sacrifice or EffectKind.Share);
        if (isRescue && side.Health > LowHealth)
            return 0;

        // A trick is played once, so that every battle moves on to its end.
        if (skill.damageType == DamageType.Buff)
            return side.Stance.Tried.Contains(skill.skillId) ? 0
                : isRescue ? RescueWorth
                : TrickWorth;

        var hits = effects.Any(kind => kind is EffectKind.Hits or EffectKind.FollowUp) ? 2 : 1;
        return skill.power * hits * skill.accuracy / 100.0 * battle.Effectiveness(side.ElementOf(skill), foe);
    }
}
