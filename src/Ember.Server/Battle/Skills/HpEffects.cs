/*
 * Changes HP at once and reports the outcome, mostly as the new HP that Heal returns, whereas Hurt
 * returns the HP lost. Drain and Recoil take their share of Use.DamageDealt, so they depend on
 * SkillUse striking before it applies effects. Recovery builds the reports that carry a
 * RecoverType before the values.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>The effects that change HP otherwise than by a hit.</summary>
static class HpEffects
{
    public static Report? Heal(Cast cast)
    {
        // It is reported at full HP too when other effects follow, as some of those cannot lead an action.
        if (cast.Use.Skill.effects.Count == 1 && cast.Targets.All(target => target.Health >= 1))
            return null;

        var healed = cast.Targets.ConvertAll(target => target.Heal(target.PercentOfMaxHp(cast.Effect.Amount)));
        // The type follows whom the skill is aimed at, not how many targets were left after
        // filtering.
        var isForAll = cast.Use.Skill.damageTarget == AffectTarget.Members;
        return Recovery(cast.Targets, isForAll ? RecoverType.RevAllHP : RecoverType.RevSelfHP, healed);
    }

    /// <summary>
    /// The share is cut to a whole number, so 50 percent of 1 damage is 0 and nothing is reported.
    /// </summary>
    public static Report? Drain(Cast cast) =>
        cast.Share(cast.Use.DamageDealt) is > 0 and var drained
            ? Recovery([cast.User], RecoverType.AtkRevHp, [cast.User.Heal(drained)])
            : null;

    /// <summary>
    /// Counts only damage taken earlier in this turn, since EndOfTurn replaces ThisTurn.
    /// </summary>
    public static Report? Rewind(Cast cast) =>
        cast.Share(cast.User.Stance.ThisTurn.DamageTaken) is > 0 and var regained
            ? cast.ReportOnUser(cast.User.Heal(regained))
            : null;

    public static Report? Recoil(Cast cast) =>
        cast.Share(cast.Use.DamageDealt) is > 0 and var recoil ? cast.ReportOnUser(cast.User.Hurt(recoil)) : null;

    public static Report? Share(Cast cast)
    {
        if (IsMyth(cast))
            return cast.Failure(TurnMarks.NoEffect);

        // Taken before either HP is written, with an odd point dropped: 20 and 81 give 50. A side
        // with 20 of 50 HP then stops at 49.
        var half = (cast.User.Monster.Hp + cast.Target.Monster.Hp) / 2;
        return Recovery([cast.Target], RecoverType.EqualDistr, [Set(cast.User), Set(cast.Target)]);

        // The client ignores a share that would fill a monster up.
        int Set(Side side) => side.Monster.Hp = Math.Min(half, Math.Max(side.Monster.Hp, side.Stats.MaxHp - 1));
    }

    public static Report? Level(Cast cast)
    {
        if (IsMyth(cast))
            return cast.Failure(TurnMarks.NoEffect);

        var (mine, theirs) = (cast.User.Monster, cast.Target.Monster);
        // The assignment both lowers the target and supplies the reported HP; a target at or below
        // the user's HP is left alone.
        return theirs.Hp > mine.Hp ? Recovery([cast.Target], RecoverType.ReduceToSame, [theirs.Hp = mine.Hp]) : null;
    }

    public static Report Sacrifice(Cast cast)
    {
        // SkillUse deals no ordinary hits for a skill with this effect, so the damage has to be
        // done here.
        cast.Target.Hurt(new Attack(cast.Use).Damage(cast.Target));
        cast.User.Hurt(cast.User.Monster.Hp);
        return new([cast.Target], $"{cast.Target.Monster.Hp}");
    }

    public static Report? EachTurn(Cast cast) => cast.Linger() ? cast.Report() : cast.Failure(TurnMarks.NoEffect);

    static bool IsMyth(Cast cast) => cast.Battle.Setup.Kind == BattleKind.Myth && !cast.Target.IsFriendly;

    static Report Recovery(List<Side> targets, RecoverType type, List<int> newHp) =>
        new(targets, Payload.Join(';', type, Payload.Join(':', newHp)));
}
