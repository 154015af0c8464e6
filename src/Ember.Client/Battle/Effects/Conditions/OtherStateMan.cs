/*
 * Keeps the pairs of unit and secondary state now in force. A state ends in two steps: parsing
 * takes the pair out of held and logs it, and clear_otherStateLog later says the line, which
 * ReduceHPState asks for once the binding damage has played. Announce only shows a state and does
 * not store it, so UpdateOtherState has to be called as well.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Secondary states, of which a unit may hold several: confused, afraid, bound.</summary>
public sealed class OtherStateMan : MonoSingleton<OtherStateMan>
{
    readonly List<(PVETeam Unit, MonState State)> held = [];
    readonly List<(PVETeam Unit, MonState State)> clear_other_state_log = [];

    public bool have_other_state(PVETeam unit, MonState state) => held.Contains((unit, state));

    public void UpdateOtherState(PVETeam unit, MonState state)
    {
        // Each pair is stored once, so the single Remove in ClearOtherStateCommon is enough to end
        // it.
        if (!have_other_state(unit, state))
            held.Add((unit, state));
    }

    public void ClearOtherState(PVETeam unit) => held.RemoveAll(each => each.Unit == unit);

    public void ParseData_clear_otherStateA(PVETeam unit, string states)
    {
        // A unit that holds nothing gets no clearing line; ParseData_clear_otherStateC makes no
        // such check.
        if (held.Exists(each => each.Unit == unit))
            ClearOtherStateCommon(unit, states);
    }

    public void ParseData_clear_otherStateC(string data) =>
        data.Entries('#', ':').ForEach(entry => ClearOtherStateCommon(entry.Token<PVETeam>(), entry.Text()));

    public void clear_otherStateLog()
    {
        foreach (var (unit, state) in clear_other_state_log.Drain())
        {
            unit.Say(Conditions.Of(state).Clear, unit.Name);
            if ((unit, state) is (PVETeam.Me, MonState.Bound))
                ChangeMonAction.Instance.UpdateForbid(state, false);
        }
    }

    /// <summary>Announces every state that any unit holds.</summary>
    public Routine OtherStateHandler() =>
        Wait.All([
            .. held.GroupBy(each => each.Unit).SelectMany(unit => unit.Select(each => Announce(each.Unit, each.State))),
        ]);

    public Routine Announce(PVETeam unit, MonState state)
    {
        // Chaos leaves before the view check below, and AbnormalState both animates and logs it.
        if (state == MonState.Chaos)
            return AbnormalState.Instance.PlayABnormalAnim(unit, state, log: true);
        // A finished routine lets Wait.All take these units along with the others.
        if (!Conditions.IsSecondary(state) || unit.View is null)
            return Routine.Done;
        // The matching call with false is in clear_otherStateLog.
        if ((unit, state) is (PVETeam.Me, MonState.Bound))
            ChangeMonAction.Instance.UpdateForbid(state, true);
        unit.Say(Conditions.Of(state).Set, unit.Name);
        return Routine.Done;
    }

    void ClearOtherStateCommon(PVETeam unit, string states)
    {
        foreach (var state in states.Tokens<MonState>(','))
        {
            held.Remove((unit, state));
            clear_other_state_log.Add((unit, state));
        }
    }
}
