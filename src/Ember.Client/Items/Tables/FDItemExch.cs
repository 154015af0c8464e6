/*
 * Files the exchange rows by conSubType; GetBean gives null for a subtype that has no row, so
 * callers have to allow for that.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>How fragments are exchanged.</summary>
public sealed class FDItemExch : TableSingleton<FDItemExch>
{
    public readonly Dictionary<ConSubType, ItemExchBean> dicItemExch = [];

    public override void Load(TableStore tables) =>
        dicItemExch.AddFirsts(tables.Rows(GameTables.ItemExch), row => row.conSubType);

    public ItemExchBean? GetBean(ConSubType conSubType) => dicItemExch.GetValueOrDefault(conSubType);
}
