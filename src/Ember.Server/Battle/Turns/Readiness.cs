/*
 * Runs the checks that may stop a side in a fixed order, and plays the skill through SkillUse if
 * none does. Act tests for a stop, sleep or freezing, a hush, fear and palsy, and UseSkill then
 * deals with confusion. The action record is the return value, while the situations gather in
 * Situations, to be read after Act. Counters in the Stance move along the way, so a second call to
 * Act would count the same turn twice.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>
/// Whatever stands between a side and its move. The client takes one action record for each plain situation, so a
/// side gets exactly one of those when it has a record, and none when it has not.
/// </summary>
sealed class Readiness(Fight battle, Move move)
{
    const int LongestSleep = 3;
    const int WakeChance = 50;
    const int PalsyChance = 25;
    const int SelfHitChance = 35;

    readonly Side side = move.User;
    /// <summary>
    /// Taken from the move, so it belongs to the monster that was given it.
    /// </summary>
    readonly Stance stance = move.Stance;

    public List<string> Situations { get; } = [];

    MonState Condition => side.Monster.Condition;

    public static string Stopped(Side side) =>
        Payload.Join(':', Situation_A.DontActBS, side.Stance.Lasting[EffectKind.Stop].SkillId);

    /// <summary>Plays the move if it can be, and returns the side's action record, which may be empty.</summary>
    public List<string> Act()
    {
        // Set before any check, so even a side that is then stopped counts as having acted, and
        // fear can no longer take hold of it this turn.
        stance.ThisTurn.HasActed = true;
        if (side.IsStopped)
        {
            Situations.Add(Stopped(side));
            return [];
        }
        if (StaysAsleep())
            return [];
        // Only skills of the Buff type are hushed; attacks go on to the next checks.
        if (stance.Under(EffectKind.Hush) is { } hush && move.Skill.damageType == DamageType.Buff)
        {
            Note(Situation_A.DontUseSkillBS, hush.SkillId);
            return [];
        }
        if (stance.ThisTurn.IsAfraid)
        {
            Note(Situation_A.DontUseSkillOtherState, MonState.Afraid);
            return Fail(MonState.Afraid);
        }
        return Condition == MonState.Palsy && battle.Roll(PalsyChance) ? Fail(MonState.Palsy) : UseSkill();
    }

    bool StaysAsleep()
    {
        if (Condition is not (MonState.Sleep or MonState.Frozen))
            return false;

        // The first try always fails, the second and third succeed half the time, and the fourth
        // is certain: at most three moves are lost.
        var wakes = stance.TurnsAsleep >= LongestSleep || (stance.TurnsAsleep > 0 && battle.Roll(WakeChance));
        stance.TurnsAsleep++;
        // Noted before the cure, because Condition reads the monster's present state.
        Note(wakes ? Situation_A.ClearState : Situation_A.DontUseSkillState, Condition);
        if (wakes)
            side.Suffer(MonState.None);
        return !wakes;
    }

    List<string> UseSkill()
    {
        // Lowered before the test below, so the move on which the count reaches 0 is already free
        // of confusion.
        if (stance.ConfusedTurns > 0 && --stance.ConfusedTurns == 0)
            Note(Situation_A.ClearOtherState, MonState.Chaos);

        var isConfused = stance.ConfusedTurns > 0;
        var hitsItself = isConfused && battle.Roll(SelfHitChance);
        // Read before the skill is played, since playing it may change the state that this looks
        // at.
        var restriction = Restriction();
        var use = new SkillUse(
            battle,
            hitsItself ? move with { Skill = battle.Bestiary.Skill(TurnMarks.SelfHitSkill) } : move
        );
        var record = use.Play(chaos: isConfused ? Payload.Join(':', side.Id, MonState.Chaos, hitsItself) : "");
        // One or the other, never both, because the record must be matched by a single plain
        // situation.
        Note(use.CameToNothing ? Situation_A.NoEffect : restriction);
        return record;
    }

    /// <summary>
    /// The first match wins, so palsy hides a hold, and a hold hides a ban on potions.
    /// </summary>
    Situation_A Restriction() =>
        Condition == MonState.Palsy ? Situation_A.SpeedDown
        : side.IsHeld ? Situation_A.DontSelMon
        : side == battle.Me && battle.BarsPotions ? Situation_A.DontUseItem
        : Situation_A.Normal;

    /// <summary>
    /// Returns a record for the lost move, and therefore notes DontAct as its plain situation.
    /// </summary>
    List<string> Fail(MonState cause)
    {
        Note(Situation_A.DontAct);
        return Payload.Of(Situation_B.UseFailedState, Payload.Join(':', side.Id, cause));
    }

    void Note(params ReadOnlySpan<object> situation) => Situations.Add(Payload.Join(':', situation));
}
