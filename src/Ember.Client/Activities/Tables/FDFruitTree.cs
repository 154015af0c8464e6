/*
 * Keeps two static lookups by hashId, one for the exchange offers and one for the
 * automatic-picking offers. Load clears both before it fills either, since static contents would
 * otherwise outlast the table they were read from.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The offers of the fruit exchange and of automatic picking.</summary>
public sealed class FDFruitTree : TableSingleton<FDFruitTree>
{
    public static readonly Dictionary<int, FTreeExchBean> dic_FTreeExchBean = [];
    public static readonly Dictionary<int, FTreeAutoPickupBean> dic_FTreeAutoPickup = [];

    public override void Load(TableStore tables)
    {
        dic_FTreeExchBean.Clear();
        dic_FTreeAutoPickup.Clear();
        dic_FTreeExchBean.AddAll(tables.Rows(GameTables.FruitTree), row => row.hashId);
        dic_FTreeAutoPickup.AddAll(tables.Rows(GameTables.FruitTreeAutoPickup), row => row.hashId);
    }
}
