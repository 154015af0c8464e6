/*
 * Holds the shop's rows by hashId in a static dictionary; Load empties it before adding, so that
 * goods of an earlier load do not stay on.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>The goods of the cooking-material shop.</summary>
public sealed class FDShopCookMaters : TableSingleton<FDShopCookMaters>
{
    public static readonly Dictionary<int, ShopCookMatersBean> dic_cookMatersBean = [];

    public override void Load(TableStore tables)
    {
        dic_cookMatersBean.Clear();
        dic_cookMatersBean.AddAll(tables.Rows(GameTables.ShopCookMaterials), row => row.hashId);
    }
}
