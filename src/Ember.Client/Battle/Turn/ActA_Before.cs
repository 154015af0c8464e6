/*
 * Parses the opening of a turn record into one UnitTurn per side, and answers from the current
 * situation which commands the player may give. ActionA walks the first string: Record hands a
 * situation's argument to the manager concerned, or tells that the situation stands for an action,
 * and TakeAction then takes that action's strings off the same reader. Reading consumes the
 * record, so its position afterwards is where ActC_After goes on. The returned units are played by
 * ActB_InProgress.
 */
using Ember.Client.BattleView;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>The first step of a turn: reads each side's situations and cuts its action from the record.</summary>
public sealed class ActA_Before : MonoSingleton<ActA_Before>
{
    const int SkillActionLength = 5;
    const int FollowUpLength = 5;

    static Situation_A Situation => ProgmInProcess.Instance.cur_situation;

    /// <summary>When it cannot, a command is sent without its local part, and the server answers with the turn.</summary>
    public bool CanAct() => Situation != Situation_A.DontActBS;

    public bool CanUseSkill() =>
        CanAct() && Situation is not (Situation_A.DontUseSkillState or Situation_A.DontUseSkillBS);

    public bool CanUseItem() => CanAct() && Situation != Situation_A.DontUseItem;

    public bool CanChangeMon() => CanAct() && Situation != Situation_A.DontSelMon;

    /// <returns>The sides in the order in which they act.</returns>
    public List<UnitTurn> ActionA(PayloadReader record)
    {
        List<UnitTurn> units = [];
        foreach (var entry in record.Text().Entries('*', '_'))
        {
            var side = entry.Token<PVETeam>();
            // A side named in several entries keeps the unit made at its first one, so the order
            // of first mention becomes the order of acting.
            if (units.Find(known => known.Side == side) is not { } unit)
                units.Add(unit = new(side));
            foreach (var situation in entry.Text().Entries('#', ':'))
            {
                var kind = situation.Token<Situation_A>();
                unit.Situations.Add(kind);
                var acts = !Record(unit, kind, situation.TextOrEmpty());
                // A side takes one action at most, and a string that holds the end mark is only
                // peeked at, so that ActC_After can still read it.
                if (acts && unit.Outcome is null && !record.Peek().Contains(TurnMarks.EndOfTurn))
                    TakeAction(unit, record);
            }
        }
        return units;
    }

    /// <returns>False for a situation that stands for the side's action.</returns>
    static bool Record(UnitTurn unit, Situation_A situation, string argument)
    {
        // Without an argument, a bare Normal for instance gives false and so leads to an action.
        if (argument == "")
            return situation is Situation_A.DontUseSkillState or Situation_A.DontUseSkillOtherState;
        switch (situation)
        {
            case Situation_A.ClearState:
                AbnormalState.Instance.ParseData_clear_stateA(unit.Side, EnumsParse.Get<MonState>(argument));
                return true;
            case Situation_A.DontUseSkillState:
                unit.StoppedBy = EnumsParse.Get<MonState>(argument);
                return true;
            case Situation_A.DontActBS:
                NTurnStopMan.Instance.Record(unit.Side, argument);
                return true;
            case Situation_A.DontUseSkillBS:
                CantUseSkillMan.Instance.Record(unit.Side, argument);
                return true;
            case Situation_A.ClearOtherState:
                OtherStateMan.Instance.ParseData_clear_otherStateA(unit.Side, argument);
                return true;
            default:
                return situation == Situation_A.DontUseSkillOtherState;
        }
    }

    static void TakeAction(UnitTurn unit, PayloadReader record)
    {
        // Strings used up, outcome included: Normal 1 + 5 = 6, FlowATK 1 + 5 + 5 = 11, another
        // outcome 1 + 1 = 2. A wrong count would shift the reading of what follows.
        unit.Outcome = record.Token<Situation_B>();
        unit.Action = record.Take(unit.Outcome is Situation_B.Normal or Situation_B.FlowATK ? SkillActionLength : 1);
        if (unit.Outcome == Situation_B.FlowATK)
            unit.FollowUp = record.Take(FollowUpLength)[^1];
    }
}
