/*
 * Groups the quick-buy rows by itemId, so one item can have several offers; GetBuyBeans gives
 * null, not an empty list, for an item without any.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The offers of stamina and coins.</summary>
public sealed class FDQuickBuyCommon : TableSingleton<FDQuickBuyCommon>
{
    public readonly Dictionary<string, List<QuickBuyBean>> dic_quickBuy = [];

    public override void Load(TableStore tables) =>
        dic_quickBuy.AddGroups(tables.Rows(GameTables.ShopQuickBuyCommon), row => row.itemId);

    public List<QuickBuyBean>? GetBuyBeans(string ItemId) => dic_quickBuy.GetValueOrDefault(ItemId);
}
