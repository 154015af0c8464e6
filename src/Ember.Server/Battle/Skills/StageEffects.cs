/*
 * Shifts the stat stages kept in each target's Stance, within the room that Stance.Room reports.
 * Change serves ordinary raises and cuts, Pay buys a raise with HP, and Clear resets one
 * direction. Guard shields a side from foes only, never from its own side.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>The effects that raise, lower and reset stages.</summary>
static class StageEffects
{
    /// <summary>
    /// With room for 2 stages on one target and 1 on another, a raise of 2 becomes 1 for both; a
    /// target with no room drops that stat for all.
    /// </summary>
    public static Report? Change(Cast cast)
    {
        var open = cast.Targets.FindAll(target => Guard(cast, target) == null);
        if (open is [])
        {
            var guards = cast.Targets.Select(target => Payload.Join(';', ClientRanks.PrectRanks, Guard(cast, target)!));
            return new(cast.Targets, TurnMarks.StagesProtected + Payload.Join(':', guards));
        }

        // One list of changes goes to all targets, so each change is cut to what all have room for.
        var changes = cast
            .Effect.Stages.Select(stage =>
                stage with
                {
                    Change = open.Select(target => target.Stance.Room(stage.Stat, stage.Change)).MinBy(Math.Abs),
                }
            )
            .Where(stage => stage.Change != 0)
            .ToList();
        // Linger comes before the shift, so a timed change whose targets are all under one already
        // is refused and does not stack.
        if (changes is [] || (cast.Effect.Turns > 0 && !cast.Linger()))
            return null;

        foreach (var target in open)
            changes.ForEach(stage => target.Stance.Shift(stage.Stat, stage.Change));
        return new(open, Payload.Join(',', changes.Select(stage => Payload.Join(':', stage))));
    }

    public static Report Pay(Cast cast)
    {
        var (user, (stat, wanted)) = (cast.User, cast.Effect.Stages[0]);
        var (price, change) = (user.PercentOfMaxHp(cast.Effect.Amount), user.Stance.Room(stat, wanted));
        // HP equal to the price is refused too, so that paying cannot make the user faint.
        if (user.Monster.Hp <= price)
            return cast.ReportOnUser(TurnMarks.TooWeakToPay);
        if (change == 0)
            return cast.ReportOnUser(TurnMarks.StageAtLimit);

        user.Hurt(price);
        user.Stance.Shift(stat, change);
        return cast.ReportOnUser(user.Monster.Hp, stat, change);
    }

    public static Report? Clear(Cast cast, CleModRankType which)
    {
        var cleared = cast.Targets.FindAll(target => target.Stance.Clear(which == CleModRankType.CleAdd ? 1 : -1));
        // Only targets for which Stance.Clear answered true are named.
        return cleared is [] ? null : (cast with { Targets = cleared }).Report(which);
    }

    static string? Guard(Cast cast, Side target) =>
        target.IsFriendly == cast.User.IsFriendly ? null : target.Stance.Under(EffectKind.GuardStages)?.SkillId;
}
