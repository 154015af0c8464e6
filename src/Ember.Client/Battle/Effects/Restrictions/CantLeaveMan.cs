/*
 * Counts down the traps that bar a unit from being switched out. An entry in cant_leave means
 * trapped, whatever its number, so a trap ends only by losing its entry.
 */
using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Traps that keep a unit from being switched out, and the turns that each has left.</summary>
public sealed class CantLeaveMan : MonoSingleton<CantLeaveMan>
{
    readonly Dictionary<PVETeam, int> cant_leave = [];

    public void ParseData_CantLeave(List<PVETeam> targets, string data)
    {
        // Zero leaves a running trap alone; another number replaces its count.
        if (data.Number() is not 0 and var turns)
            targets.ForEach(target => cant_leave[target] = turns);
    }

    public bool CanChangeMon(PVETeam unit, bool log)
    {
        var trapped = cant_leave.ContainsKey(unit);
        if (trapped && log)
            ShowCantLeaveLog(unit);
        return !trapped;
    }

    public void ShowCantLeaveLog(PVETeam unit) => unit.Say("k5063", unit.Name);

    public void UpdateRoundOrRemove()
    {
        foreach (var (unit, turns) in cant_leave.Drain())
        {
            // A count of 2 lasts one more round as 1 and is then dropped; a unit not standing is
            // freed at once.
            if (turns > 1 && unit.IsStanding)
                cant_leave[unit] = turns - 1;
        }
    }
}
