/*
 * Keeps the rod shop's rows by hashId; the dictionary is static and outlives a single Load, so it
 * is emptied before it is filled.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The goods of the rod shop.</summary>
public sealed class FDShopFishing : TableSingleton<FDShopFishing>
{
    public static readonly Dictionary<int, ShopFishingBean> dic_ShopFishing = [];

    public override void Load(TableStore tables)
    {
        dic_ShopFishing.Clear();
        dic_ShopFishing.AddAll(tables.Rows(GameTables.ShopFishing), row => row.hashId);
    }
}
