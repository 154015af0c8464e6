/*
 * Load builds two lookups: the quick-pass terms by floor, and the rewards by the text that names a
 * range of floors.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The quick passes and floor rewards of the time gate.</summary>
public sealed class FDTimeGate : TableSingleton<FDTimeGate>
{
    readonly Dictionary<int, TGateQuickPassBean> dic_floors_lv = [];
    readonly Dictionary<string, TGateRewardBean> dic_reward = [];

    public override void Load(TableStore tables)
    {
        foreach (var row in tables.Rows(GameTables.TGateCDCostQuickPass))
        {
            // The first row of a floor wins; a later one is logged and dropped, and loading goes
            // on.
            if (!dic_floors_lv.TryAdd(row.floor, new TGateQuickPassBean(row)))
                Log.Error("错误的配置");
        }

        foreach (var row in tables.Rows(GameTables.TGateReward))
        {
            // Rows with the same c_floorIds are merged into the first one's bean, so a range has
            // one entry.
            if (!dic_reward.TryAdd(row.c_floorIds, new TGateRewardBean(row)))
                dic_reward[row.c_floorIds].Merge(row);
        }
    }

    public TGateQuickPassBean? GetBean(int cur_floor) => dic_floors_lv.GetValueOrDefault(cur_floor);

    public Dictionary<string, TGateRewardBean> GetShowReward() => dic_reward;
}
