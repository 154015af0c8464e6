/*
 * Files the dawn cost rows by item type and leaves the sum itself to the row that is found.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>The price of dawn steps.</summary>
public sealed class FDMonDawnCost : TableSingleton<FDMonDawnCost>
{
    readonly Dictionary<DawnItemType, CF_DawnCostBean> costs = [];

    public override void Load(TableStore tables) => costs.AddAll(tables.Rows(GameTables.DawnCost), row => row.itemType);

    /// <summary>
    /// An item type without a row throws here, because the indexer has no fallback.
    /// </summary>
    public int GetCost(DawnItemType itemType, int class_val, MonRare monRare, int lv_dawn, bool twoAttri) =>
        costs[itemType].Cost(class_val, monRare, lv_dawn, twoAttri);
}
