/*
 * Advances a battle by one turn and returns the record for it. Play collects one move per standing
 * side, plays them in order through Readiness, then runs EndOfTurn if the battle still goes on.
 * Controls comes last because it reads the state these steps leave, and through Others it also
 * changes the battle by sending in replacements.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>Plays one turn and writes its record: the situations, the actions, the end of the turn and what comes next.</summary>
static class Turn
{
    /// <summary>The player's move is null when the command was not a skill.</summary>
    public static List<string> Play(Fight battle, Move? playerMove)
    {
        battle.TurnNumber++;
        List<string> situations = [];
        List<string> actions = [];
        if (playerMove == null && battle.Me.IsStopped)
            situations.Add(Payload.Join('_', PVETeam.Me, Readiness.Stopped(battle.Me)));

        foreach (var move in InOrder(battle, playerMove))
        {
            var side = move.User;
            // The moves were all chosen before the first was played, so each is checked again
            // here: its user may have fallen or changed stance, or have no foe left.
            if (!side.Stands || side.Stance != move.Stance || !battle.Foes(side).Any() || battle.EnemyDrivenOff)
                continue;

            var readiness = new Readiness(battle, move);
            actions.AddRange(readiness.Act());
            situations.Add(Payload.Join('_', side.Id, Payload.Join('#', readiness.Situations)));
        }

        // Controls reads the status again later, so a battle that finishes during the end of the
        // turn still gets the exit control.
        var goesOn = battle.Status == BatStatus.Continue && !battle.EnemyDrivenOff;
        var ending = goesOn ? new EndOfTurn(battle).Play() : "";
        return Payload.Of(Payload.Join('*', situations), actions, TurnMarks.EndOfTurn + ending, Controls(battle));
    }

    /// <summary>
    /// A null player move is dropped by OfType, so the player just does not act. Priority outranks
    /// speed: a slow side with priority 1 moves before a fast one with 0. Equal speeds are settled
    /// at random.
    /// </summary>
    static List<Move> InOrder(Fight battle, Move? playerMove) =>
        [
            .. battle
                .Standing.Select(side => side == battle.Me ? playerMove : Tactics.Choose(battle, side))
                .OfType<Move>()
                .OrderByDescending(move => move.Skill.priority)
                .ThenByDescending(move => Speed(move.User))
                .ThenBy(_ => battle.Random.Next()),
        ];

    static double Speed(Side side) =>
        Formulas.Staged(side.Stats.Speed, side.Stance.Stage(ModRanks.SPE))
        * (side.Monster.Condition == MonState.Palsy ? Formulas.ParalysedSpeed : 1);

    static List<string> Controls(Fight battle)
    {
        if (battle.Status != BatStatus.Continue)
            return Payload.Of(MonContol.ExitBattle, battle.Status);

        var me = battle.Me;
        var element = Payload.Join('_', PlayerControl(me), Others(battle));
        return [me.IsStopped ? Payload.Join('#', element, Situation_A.DontActBS) : element];
    }

    /// <summary>
    /// A rampage continues only while its skill's count is above 0; at 0 the player selects again.
    /// </summary>
    static MonContol PlayerControl(Side me) =>
        me.IsBeaten ? MonContol.MonAllDead
        : !me.Stands ? MonContol.ChangeMon
        : me.Stance.Under(EffectKind.Rampage) is { } rampage && me.Monster.Skills[rampage.SkillId] > 0
            ? MonContol.KeepOnAtk
        : MonContol.SelectSkill;

    /// <summary>Replaces the fallen. Either control of the ally makes the client of a beaten player ask for the next turn.</summary>
    static List<string> Others(Fight battle)
    {
        List<string> controls = [];
        foreach (var side in battle.Sides.Where(side => side != battle.Me))
        {
            if (side.IsBeaten)
                controls.Add(Payload.Join(';', side.Id, MonContol.MonAllDead));
            else if (!side.Stands)
            {
                // Bench[0] throws on an empty bench, so this relies on the IsBeaten test coming
                // first.
                side.SendIn(side.Bench[0]);
                controls.Add(Payload.Join(';', side.Id, Payload.Join(':', MonContol.ChangeMon, side.Order)));
            }
            else if (side.IsFriendly)
                controls.Add(Payload.Join(';', side.Id, MonContol.SelectSkill));
        }
        return controls is [] ? [] : [Payload.Join('&', controls)];
    }
}
