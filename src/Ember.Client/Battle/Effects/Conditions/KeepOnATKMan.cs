/*
 * Takes in secondary states that start at the turn's end. Reading records them in OtherStateMan at
 * once, while the announcement waits in a queue until PlayOtherStateTurnOver drains it.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Secondary states that set in as the turn ends, such as the confusion after a rampage.</summary>
public sealed class KeepOnATKMan : MonoSingleton<KeepOnATKMan>
{
    readonly OrderedDictionary<PVETeam, MonState> dic_turnover_otherstate = [];

    public void SetOtherStateDataTurnOver(string data)
    {
        foreach (var pair in data.Entries('#', ':'))
        {
            var (unit, state) = (pair.Token<PVETeam>(), pair.Token<MonState>());
            OtherStateMan.Instance.UpdateOtherState(unit, state);
            // A unit has one place in the queue: a later state is held in OtherStateMan too, but
            // not queued.
            dic_turnover_otherstate.TryAdd(unit, state);
        }
    }

    public Routine PlayOtherStateTurnOver() =>
        Wait.All([
            .. dic_turnover_otherstate.Drain().Select(due => OtherStateMan.Instance.Announce(due.Key, due.Value)),
        ]);
}
