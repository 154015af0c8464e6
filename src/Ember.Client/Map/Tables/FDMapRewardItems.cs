/*
 * Finds a chest's reward by area and AreaId together, or null without a row. Each reward is a
 * dictionary with a single entry, built from the one pair in the row's bouns cell.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>What each chest holds.</summary>
public sealed class FDMapRewardItems : TableSingleton<FDMapRewardItems>
{
    readonly Dictionary<(GameAreaType, int), Dictionary<string, int>> dic_reward = [];

    public override void Load(TableStore tables) =>
        dic_reward.AddFirsts(
            tables.Rows(GameTables.MapRewards),
            row => (row.gameArea, row.AreaId),
            row => new[] { Cells.Pair(row.bouns) }.ToDictionary()
        );

    public Dictionary<string, int>? GetReward(GameAreaType areaType, int AreaId) =>
        dic_reward.GetValueOrDefault((areaType, AreaId));
}
