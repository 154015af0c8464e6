/*
 * Keeps the fruit shop's rows by hashId, clearing the static dictionary before each fill so that
 * no row of an earlier load stays behind.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The goods of the fruit shop.</summary>
public sealed class FDShopFruit : TableSingleton<FDShopFruit>
{
    public static readonly Dictionary<int, ShopFruitBean> dic_shopFruitBean = [];

    public override void Load(TableStore tables)
    {
        dic_shopFruitBean.Clear();
        dic_shopFruitBean.AddAll(tables.Rows(GameTables.ShopFruit), row => row.hashId);
    }
}
