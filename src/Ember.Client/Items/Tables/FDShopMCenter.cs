/*
 * Keeps the centre shop's rows by hashId in a static dictionary that Load empties first, so
 * loading again starts from nothing.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The goods of the centre shop.</summary>
public sealed class FDShopMCenter : TableSingleton<FDShopMCenter>
{
    public static readonly Dictionary<int, ShopMCenterBean> dic_shopMCBean = [];

    public override void Load(TableStore tables)
    {
        dic_shopMCBean.Clear();
        dic_shopMCBean.AddAll(tables.Rows(GameTables.ShopMCenter), row => row.hashId);
    }
}
