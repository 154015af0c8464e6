/*
 * SkillUse.Apply reaches these rules through EffectTable to put conditions on monsters or to lift
 * them. Each rule takes a Cast whose targets are already filtered and returns the Report for the
 * action record, or null when there is nothing to tell. Inflict sets guarded targets aside, asks
 * Obstacle what keeps the condition off the others, and lets Give write it. Chaos, Bound and
 * Afraid are kept in the target's Stance, so they can stand beside the one condition that the
 * monster itself holds.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>The effects that give and take conditions.</summary>
static class ConditionEffects
{
    /// <summary>
    /// EndOfTurn lowers the count before it takes HP for the binding, the turn of the cast
    /// included, so 4 gives three losses and then release.
    /// </summary>
    const int BoundTurns = 4;
    const int ShortestConfusion = 3;
    const int LongestConfusion = 4;

    public static Report? Inflict(Cast cast)
    {
        var condition = cast.Effect.Condition;
        var open = cast.Targets.FindAll(target => target.Stance.Under(EffectKind.GuardCondition) == null);
        if (open is [])
            return Guarded(cast, condition);

        // An attack passes over targets that cannot take the condition; any other skill keeps them
        // and reports the code of the obstacle.
        if (cast.Use.IsAttack)
            open.RemoveAll(target => Obstacle(target, condition) != null);
        // Results stay in the order of the open targets, as the report pairs the two lists by
        // position.
        var results = open.ConvertAll(target => Obstacle(target, condition) ?? Give(cast.Battle, target, condition));
        return open is [] ? null : new(open, Payload.Join(':', results));
    }

    public static Report? Cure(Cast cast)
    {
        var ailing = cast.Targets.FindAll(target => target.Monster.Condition != MonState.None);
        ailing.ForEach(target => target.Suffer(MonState.None));
        return ailing is [] ? null : new(ailing, Payload.Join(':', ailing.Select(_ => MonState.None)));
    }

    /// <summary>
    /// With two turns, the countdown of this turn leaves 1, and EndOfTurn.FallAsleep acts at the
    /// end of the next.
    /// </summary>
    public static Report? Drowse(Cast cast) =>
        cast.Target.Monster.Condition == MonState.None && cast.Linger(turns: 2)
            ? cast.Report(TurnMarks.NoCondition)
            : null;

    static Report Guarded(Cast cast, MonState condition)
    {
        // Reading Lasting directly needs a guard on every target, which holds because Inflict
        // comes here only when none is open.
        var guards = cast
            .Targets.Select(target => target.Stance.Lasting[EffectKind.GuardCondition].SkillId)
            .Select(skillId => Payload.Join(';', ClientState.PrectState, Payload.Join(',', skillId, condition)));
        return new(cast.Targets, TurnMarks.ConditionProtected + Payload.Join(':', guards));
    }

    /// <summary>The code of what keeps the condition off; null when nothing does.</summary>
    static int? Obstacle(Side target, MonState condition) =>
        condition switch
        {
            MonState.Chaos => target.Stance.ConfusedTurns > 0 ? TurnMarks.ConditionHeld : null,
            MonState.Bound => target.Stance.BoundTurns > 0 ? TurnMarks.ConditionHeld : null,
            MonState.Afraid => target.Stance.ThisTurn.HasActed ? TurnMarks.ConditionResisted : null,
            _ when target.Monster.Condition == condition => TurnMarks.ConditionHeld,
            _ when target.Monster.Condition != MonState.None => TurnMarks.OtherConditionHeld,
            MonState.Burn or MonState.Frozen when target.Is(M_Attribute.Fire) => TurnMarks.ConditionImmune,
            MonState.Palsy when target.Is(M_Attribute.Thunder) => TurnMarks.ConditionImmune,
            MonState.Poisoning when target.Is(M_Attribute.Machinery) => TurnMarks.ConditionImmune,
            _ => null,
        };

    static int Give(Fight battle, Side target, MonState condition)
    {
        if (condition == MonState.Chaos)
            target.Stance.ConfusedTurns = battle.Random.Next(ShortestConfusion, LongestConfusion + 1);
        else if (condition == MonState.Bound)
            target.Stance.BoundTurns = BoundTurns;
        else if (condition == MonState.Afraid)
            target.Stance.ThisTurn.IsAfraid = true;
        else
            target.Suffer(condition);
        return (int)condition;
    }
}
