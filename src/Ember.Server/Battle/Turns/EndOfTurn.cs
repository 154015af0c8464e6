/*
 * Plays the end of a turn section by section and joins what happened into one string. Write draws
 * the entries of a section, and drawing them is what changes HP, stages and conditions, so the
 * order of the calls in Play is the order of events. The object must be built after the last move
 * and before anything here is played, since hpBefore is captured at construction. CountDown runs
 * last, because the sections before it still read ThisTurn and the effects that are in their final
 * turn.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>What happens once everyone has acted, in the order in which the client plays it.</summary>
sealed class EndOfTurn(Fight battle)
{
    const int ConditionPercent = 8;
    const int LingeringPercent = 10;
    /// <summary>
    /// Readiness lowers the count before it tests it, so 3 means two confused moves and release on
    /// the third.
    /// </summary>
    const int ConfusedAfterRampage = 3;

    readonly List<string> parts = [];

    // The client takes each loss to a condition from the HP that it held before any of this was played.
    readonly Dictionary<Side, int> hpBefore = battle.Sides.ToDictionary(side => side, side => side.Monster.Hp);

    public string Play()
    {
        // Stages wear off first and drowsy monsters fall asleep next, both found by a count of 1
        // that CountDown has yet to take to 0.
        Write(Situation_C.NenLiRdOver, Ending(EffectKind.Stage).Select(WearOff));
        Write(Situation_C.AddState, Ending(EffectKind.Drowse).Select(FallAsleep));
        Write(Situation_C.ClearOtherState, battle.Standing.Select(ShakeOff));
        Write(Situation_C.ExtraATK, [Echo()]);
        Write(Situation_C.ReduceHPState, battle.Standing.Where(IsAiling).Select(Ail));
        Write(Situation_C.ReduceHPOtherState, battle.Standing.Where(side => side.Stance.BoundTurns > 0).Select(Ail));
        Write(Situation_C.ReduceHPSkill, BySkill(EffectKind.Scorch).Select(Scorch));
        Write(Situation_C.Absorb, BySkill(EffectKind.Leech).Select(Leech));
        Write(Situation_C.AddHPSkill, BySkill(EffectKind.Regrow).Select(Regrow));
        Write(Situation_C.DontActReturnDmg, Repay());
        Write(Situation_C.AddOtherState, Ending(EffectKind.Rampage).Select(Reel));
        battle.Sides.ForEach(CountDown);
        return Payload.Join('*', parts);
    }

    /// <summary>Entries take effect as they are drawn; a null one came to nothing.</summary>
    void Write(Situation_C situation, IEnumerable<string?> entries)
    {
        // ToList draws each entry exactly once; drawing a second time would repeat its damage or
        // healing. A section with no entries is left out.
        if (entries.OfType<string>().ToList() is { Count: > 0 } written)
            parts.Add(Payload.Join('_', situation, Payload.Join('#', written)));
    }

    /// <summary>
    /// A count of 1 marks the last turn. Effects without a countdown hold null and do not match.
    /// </summary>
    IEnumerable<Side> Ending(EffectKind kind) =>
        battle.Standing.Where(side => side.Stance.Under(kind) is { TurnsLeft: 1 });

    // The client gathers the entries of one skill, and each holds a new HP, so they must be made in that order.
    IEnumerable<Side> BySkill(EffectKind kind) =>
        battle
            .Sides.Where(side => side.Stance.Under(kind) != null)
            .OrderBy(side => side.Stance.Lasting[kind].SkillId, StringComparer.Ordinal)
            .Where(side => side.Stands);

    static string? WearOff(Side side)
    {
        var stance = side.Stance;
        List<string> stages = [];
        foreach (var (stat, change) in stance.Lasting[EffectKind.Stage].Effect.Stages)
        {
            // Takes back only raises, and no more than is left of them: a raise of 2 on a stage
            // now at 1 loses 1. A lowered stage gives a number below 1 and is passed over.
            if (Math.Min(change, stance.Stage(stat)) is not (> 0 and var lost))
                continue;
            stance.Shift(stat, -lost);
            stages.Add(Payload.Join(';', stat, stance.Stage(stat)));
        }
        return stages is [] ? null : Payload.Join(':', side.Id, Payload.Join(',', stages));
    }

    static string? FallAsleep(Side side)
    {
        // Checked again here, because a condition or a guard may have arrived since the effect was
        // laid.
        if (side.Monster.Condition != MonState.None || side.Stance.Under(EffectKind.GuardCondition) != null)
            return null;
        side.Suffer(MonState.Sleep);
        return Payload.Join(':', side.Id, MonState.Sleep);
    }

    static string? ShakeOff(Side side)
    {
        List<MonState> ended = side.Stance.ThisTurn.IsAfraid ? [MonState.Afraid] : [];
        // The first test keeps an unbound side from counting below zero. This section precedes the
        // loss for binding, so the turn of release costs no HP.
        if (side.Stance.BoundTurns > 0 && --side.Stance.BoundTurns == 0)
            ended.Add(MonState.Bound);
        return ended is [] ? null : Payload.Join(':', side.Id, Payload.Join(',', ended));
    }

    string? Echo()
    {
        var echo = battle.Echo;
        // Emptied before the tests, so an echo that comes to nothing is not carried into the next
        // turn.
        battle.Echo = null;
        if (echo is not var (from, to, victim, damage) || !from.Stands || !to.Stands || to.Monster != victim)
            return null;
        // The side loses what is left after its block, while the entry gives the damage before it.
        to.Hurt(damage - to.Blocked(damage));
        return Payload.Join('&', Payload.Join(':', from.Id, to.Id), damage);
    }

    static bool IsAiling(Side side) => side.Monster.Condition is MonState.Poisoning or MonState.Burn;

    /// <summary>
    /// If a side held 100 HP and loses 8 here, 92 is told, even when an echo took 30 in between.
    /// </summary>
    string Ail(Side side) =>
        Payload.Join(':', side.Id, hpBefore[side] - side.Hurt(side.PercentOfMaxHp(ConditionPercent)));

    static string Scorch(Side side)
    {
        side.Hurt(side.PercentOfMaxHp(LingeringPercent));
        return Payload.Join(':', side.Stance.Lasting[EffectKind.Scorch].SkillId, side.Id, side.Monster.Hp);
    }

    static string Leech(Side side)
    {
        var (_, skillId, source) = side.Stance.Lasting[EffectKind.Leech];
        // Hurt returns the HP lost, and that amount heals the source. The source is a side, so
        // whichever monster now stands there gains it.
        var drained = side.Hurt(side.PercentOfMaxHp(LingeringPercent));
        List<string> units = [Payload.Join(':', side.Id, side.Monster.Hp)];
        if (source.Stands)
            units.Add(Payload.Join(':', source.Id, source.Heal(drained)));
        return Payload.Join(';', skillId, Payload.Join('&', units));
    }

    /// <summary>
    /// Nothing is healed or told at full HP.
    /// </summary>
    static string? Regrow(Side side) =>
        side.Health < 1
            ? Payload.Join(
                ':',
                side.Stance.Lasting[EffectKind.Regrow].SkillId,
                side.Id,
                side.Heal(side.PercentOfMaxHp(LingeringPercent))
            )
            : null;

    List<string> Repay()
    {
        // The list is complete before anyone is hurt, so one repayment cannot cancel another by
        // felling its attacker. An attacker who hit several biding sides repays only the first.
        var debts = Ending(EffectKind.Bide)
            .Select(side => (Bide: side.Stance.Lasting[EffectKind.Bide], Notes: side.Stance.ThisTurn))
            .Where(debt => debt.Notes is { DamageTaken: > 0, LastAttacker.Stands: true })
            .DistinctBy(debt => debt.Notes.LastAttacker)
            .ToList();
        return debts.ConvertAll(debt =>
        {
            var attacker = debt.Notes.LastAttacker!;
            // Damage of 30 with an amount of 200 costs the attacker 60.
            var lost = attacker.Hurt(debt.Notes.DamageTaken * debt.Bide.Effect.Amount / 100);
            return Payload.Join(':', attacker.Id, debt.Bide.SkillId, lost);
        });
    }

    static string? Reel(Side side)
    {
        // A side that is already confused keeps its own count.
        if (!side.Stance.ThisTurn.Rampaged || side.Stance.ConfusedTurns > 0)
            return null;
        side.Stance.ConfusedTurns = ConfusedAfterRampage;
        return Payload.Join(':', side.Id, MonState.Chaos);
    }

    static void CountDown(Side side)
    {
        var stance = side.Stance;
        // A rampage that was not kept up this turn ends at once, whatever its count, and without
        // confusion.
        if (!stance.ThisTurn.Rampaged)
            stance.Lasting.Remove(EffectKind.Rampage);
        // Goes through a copy, as entries are removed on the way.
        foreach (var (kind, lasting) in stance.Lasting.ToList())
        {
            // Lowering null leaves null, which is not 0, so an effect without a countdown stays.
            if (--lasting.TurnsLeft == 0)
                stance.Lasting.Remove(kind);
        }
        // Clears fear, damage taken and the acted mark together, which Repay, ShakeOff and Reel
        // had to read first.
        stance.ThisTurn = new();
        side.BlockShare = 0;
        // A fallen side is freed at once, so its replacement does not start out trapped.
        side.TrappedTurns = side.Stands ? Math.Max(0, side.TrappedTurns - 1) : 0;
    }
}
