/*
 * Takes the stage changes caused by a hit, stores them in ModifyRanks at once and queues them
 * here. PlayAnim shows them later through ModifyRanks.Show.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Stat stages that change because of a hit; they are shown after the whole action.</summary>
public sealed class ModifyRanksByDmg : MonoSingleton<ModifyRanksByDmg>
{
    readonly StageChanges dic_ModRank_Tips = new();

    public void SetModRankTips(string dmg_msg)
    {
        foreach (var change in dmg_msg.Entries('#', ':'))
        {
            var (unit, stat, delta) = (change.Token<PVETeam>(), change.Token<ModRanks>(), change.Int());
            dic_ModRank_Tips.Add(unit, stat, delta);
            // Logging is off because this class has its own queue; with it on, the change would
            // also enter the queue of ModifyRanks.
            ModifyRanks.Instance.UpdateAllRanks(unit, stat, delta, enableLog: false);
        }
    }

    public bool NeedPlay() => dic_ModRank_Tips.Any;

    public Routine PlayAnim() => ModifyRanks.Instance.Show(dic_ModRank_Tips);
}
