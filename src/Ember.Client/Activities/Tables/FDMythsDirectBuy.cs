/*
 * Looks up the outright prices by MythBuyType in a static dictionary, which Load empties before it
 * reads the rows, so that old prices do not linger.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>The prices of buying a mythical monster outright.</summary>
public sealed class FDMythsDirectBuy : TableSingleton<FDMythsDirectBuy>
{
    public static readonly Dictionary<MythBuyType, MythsDirectBuyBean> dic_directBuy = [];

    public override void Load(TableStore tables)
    {
        dic_directBuy.Clear();
        dic_directBuy.AddFirsts(tables.Rows(GameTables.ShopMythsDirectBuy), row => row.mythBuyType);
    }
}
