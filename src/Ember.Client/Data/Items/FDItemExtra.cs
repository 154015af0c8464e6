/*
 * Indexes the battle rows of items by item id; a repeated id keeps its first row without a log,
 * and getBean returns null for an unlisted id.
 */
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>The battle numbers of items.</summary>
public sealed class FDItemExtra : TableSingleton<FDItemExtra>
{
    public readonly Dictionary<string, ItemExtraBean> dic_ItemExtra = [];

    public override void Load(TableStore tables) =>
        dic_ItemExtra.AddFirsts(tables.Rows(GameTables.ItemExtra), row => row.ItemId);

    public ItemExtraBean? getBean(string itemId) => dic_ItemExtra.GetValueOrDefault(itemId);
}
