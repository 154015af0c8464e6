/*
 * Describes each rotating tab as data, so that one body of code can serve them all.
 * RotatingShopHandler builds a paid and a timed route from each entry, and restocks a tab with
 * goods that its Price function values above zero. The extension methods join an entry to the
 * tables: Settings finds the tab's row, and PriceOf applies a discount factor to the base price.
 */
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.GlobleInfoProtocol;
using static Ember.Protocol.ShopItemsProtocol;

namespace Ember.Server.Role;

/// <summary>The four rotating tabs of the special shop: what sets each apart.</summary>
public static class RotatingTabs
{
    /// <summary>
    /// The order here is also the order of the tabs in the push on entering the game. Each price
    /// function reads its own column: a row with price_nut 30 and price_soul 0 can be drawn for the
    /// Nut tab but not for the Soul tab.
    /// </summary>
    public static readonly IReadOnlyList<RotatingTab> All =
    [
        new(
            ShopType.VIP,
            VIP_Privilege.VIPShop,
            Area_RefreshVIPShopRequest,
            Area_TimerRefreshVIPShopRequest,
            Area_BuyVIPShopItemRequest,
            PayType.Diamond,
            row => row.price_diamond
        ),
        new(
            ShopType.TimeGate,
            VIP_Privilege.TGateShop,
            Area_RefreshTGShopRequest,
            Area_TimerRefreshTGShopRequest,
            Area_BuyTGateShopItemRequest,
            PayType.TGShard,
            row => row.price_tgfrga
        ),
        new(
            ShopType.Nut,
            VIP_Privilege.NutShop,
            Area_RefreshNutShopRequest,
            Area_TimerRefreshNutShopRequest,
            Area_BuyNutShopItemRequest,
            PayType.Nut,
            row => row.price_nut
        ),
        new(
            ShopType.Soul,
            VIP_Privilege.SoulShop,
            Area_RefreshSoulShopRequest,
            Area_TimerRefreshSoulShopRequest,
            Area_BuySoulShopItemRequest,
            PayType.MonSoul,
            row => row.price_soul
        ),
    ];

    /// <summary>
    /// A paid refresh takes its pay type and cost from this row, and a restock its refresh times.
    /// </summary>
    public static CF_ShopSetsBean Settings(this Player player, RotatingTab tab) =>
        player.Tables.Row(GameTables.ShopSCenterTabs, row => row.shop_type == tab.Type);

    /// <summary>What the player pays for a good of a tab now, the VIP tab at the player's own level.</summary>
    public static int PriceOf(this Player player, RotatingTab tab, CF_ShopAllItemsBean good)
    {
        // The VIP tab does not use the discount of its settings row; it hands over the whole
        // discount column, in table order, with the player's level.
        var factor =
            tab.Type == ShopType.VIP
                ? RotatingGoods.VipFactor(
                    [.. player.Tables.Rows(GameTables.ShopSCenterVIPDiscounts).Select(row => row.discount)],
                    player.Role.Vip
                )
                : player.Settings(tab).discount;
        return RotatingGoods.Discounted(tab.Price(good), factor);
    }
}

/// <param name="Currency">Of its goods and of its refreshes.</param>
public sealed record RotatingTab(
    ShopType Type,
    VIP_Privilege Privilege,
    int PaidArea,
    int TimedArea,
    int BuyArea,
    PayType Currency,
    Func<CF_ShopAllItemsBean, int> Price
);
