/*
 * Turns the FishCooking rows into FishCookBean objects, kept by itemId in a static dictionary that
 * Load empties before filling. getIds does not consult it, but hands its value to
 * FishCookBean.ShopRows.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The dishes.</summary>
public sealed class FDFishCooking : TableSingleton<FDFishCooking>
{
    public static readonly Dictionary<string, FishCookBean> dic_fishCookBean = [];

    public override void Load(TableStore tables)
    {
        dic_fishCookBean.Clear();
        dic_fishCookBean.AddAll(tables.Rows(GameTables.FishCooking), row => row.itemId, row => new FishCookBean(row));
    }

    public static string[]? getIds(string value) => FishCookBean.ShopRows(value);
}
