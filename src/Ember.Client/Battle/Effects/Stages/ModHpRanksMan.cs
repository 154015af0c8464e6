/*
 * Handles the trades in which a unit gives up HP for a change of one stat stage. A parse step
 * stores the outcome for each target, either a failure code or the new HP with the stat and its
 * change. A later play step empties those stores and shows the result, leaving the stage itself to
 * ModifyRanks.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>A unit pays HP for a stat stage.</summary>
public sealed class ModHpRanksMan : MonoSingleton<ModHpRanksMan>
{
    readonly OrderedDictionary<PVETeam, int> dic_failed = [];
    readonly OrderedDictionary<PVETeam, (int NewHp, ModRanks Stat, int Delta)> bargains = [];

    public void ParseData_ModHpRanks(List<PVETeam> targets, string dmg_msg)
    {
        // The first number has two meanings: a failure code ends the message, while any other
        // value is the unit's new HP and is followed by the stat and its change.
        var fields = dmg_msg.Pieces(':');
        var first = fields.Int();
        if (first is TurnMarks.TooWeakToPay or TurnMarks.StageAtLimit)
        {
            targets.ForEach(target => dic_failed.TryAdd(target, first));
            return;
        }
        var bargain = (first, fields.Token<ModRanks>(), fields.Int());
        targets.ForEach(target => bargains.TryAdd(target, bargain));
    }

    public async Routine PlayModHpRanks()
    {
        var failed = dic_failed.Drain();
        foreach (var (unit, code) in failed)
            unit.Say(code == TurnMarks.TooWeakToPay ? "k50722" : "k50723", unit.Name);
        if (failed.Count > 0 || bargains.Count == 0)
            return;

        var due = bargains.Drain();
        // The HP changes run together, and the stages are touched after the last of them has
        // ended.
        await Wait.All([.. due.Select(bargain => bargain.Key.SetHp(bargain.Value.NewHp))]);
        foreach (var (unit, (_, stat, delta)) in due)
            ModifyRanks.Instance.UpdateAllRanks(unit, stat, delta, enableLog: true);
        // UpdateAllRanks has just stored and queued the changes; this call writes their lines and
        // plays them.
        await ModifyRanks.Instance.ModifyRanksHandler();
    }
}
