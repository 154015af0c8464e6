/*
 * Sets up state that later code acts on, rather than dealing damage itself. Echo fills a slot of
 * the battle, Block and Trap set fields of the side, and most others leave a lasting effect
 * through Cast.Linger. EndOfTurn then plays out or counts down what was left here.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>The effects that change how the coming hits and turns go.</summary>
static class TacticEffects
{
    public static Report? Echo(Cast cast)
    {
        if (cast.Share(cast.Use.DamageDealt) is not (> 0 and var damage))
            return null;
        // The monster is stored with its side so that EndOfTurn can drop the echo if another has
        // been sent in. There is one slot, so a later echo replaces this one.
        cast.Battle.Echo = (cast.User, cast.Target, cast.Target.Monster, damage);
        return cast.Report(cast.SkillId);
    }

    public static Report Block(Cast cast) =>
        cast.ReportOnUser(cast.SkillId, cast.User.BlockShare = cast.Effect.Amount / 100f);

    public static Report Dodge(Cast cast)
    {
        // SkillUse.Play compares this turn number to refuse a dodge in the turn right after.
        cast.User.Stance.LastDodgeTurn = cast.Battle.TurnNumber;
        cast.Linger(turns: 1);
        return cast.Report();
    }

    public static Report? Shield(Cast cast)
    {
        // A shield that still holds is neither refilled nor added to.
        if (cast.Target.Stance.ShieldHp > 0)
            return null;
        cast.Target.Stance.ShieldHp = cast.Target.PercentOfMaxHp(cast.Effect.Amount);
        return cast.Report();
    }

    /// <summary>
    /// An amount of 50 is told as the factor 1.5.
    /// </summary>
    public static Report? Empower(Cast cast) =>
        cast.Linger() ? cast.Report(cast.Effect.Element, 1 + cast.Effect.Amount / 100f) : null;

    public static Report? Dye(Cast cast) =>
        cast.Linger() ? cast.Report(cast.Target.Id, cast.Effect.Element, cast.Effect.Turns) : null;

    public static Report? Trap(Cast cast)
    {
        // Those already trapped keep their count, so a repeat does not prolong it.
        var free = cast.Targets.FindAll(target => target.TrappedTurns == 0);
        free.ForEach(target => target.TrappedTurns = cast.Effect.Turns);
        return free is [] ? null : new(free, $"{cast.Effect.Turns}");
    }

    public static Report? Banish(Cast cast)
    {
        var (battle, target) = (cast.Battle, cast.Target);
        // In a wild battle there is no replacement to send in for the player's foe, so a flag is
        // set instead.
        if (battle.Setup.IsWild && cast.User == battle.Me)
        {
            battle.EnemyDrivenOff = true;
            return new([target], $"{TurnMarks.ForcedRunaway}");
        }
        if (target.Bench is [])
            return cast.Failure(TurnMarks.NoEffect);

        // The client sees it off as it does a fainted monster, which ends its condition.
        target.Suffer(MonState.None);
        target.SendIn(battle.Pick(target.Bench));
        return new([target], $"{target.Order}");
    }

    public static Report Rampage(Cast cast)
    {
        (cast with { Targets = [cast.User] }).Linger();
        // CountDown ends the rampage in a turn without this mark, and Reel confuses only a side
        // that has it.
        cast.User.Stance.ThisTurn.Rampaged = true;
        return cast.ReportOnUser();
    }
}
