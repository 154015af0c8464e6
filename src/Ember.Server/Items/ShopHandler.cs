/*
 * Works out purchases from the server's own tables: the client sends the id of a row, and the
 * item, amount and price are looked up here. Each method finds the row, checks that this request
 * may buy it, takes the price, grants the goods and replies. Buy serves the plain shops, while the
 * other methods add rules for packs, rotating tabs, exchange currencies and quick buy. Only the
 * rotating tabs remember what was bought, in the goods that RotatingShopHandler.Current returns.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.ShopItemsProtocol;

namespace Ember.Server.Items;

/// <summary>Repeats the purchases that the client has made in the shops of fixed rows and by quick buy.</summary>
sealed class ShopHandler() : Handler(ServerProtocol.Gaming, GamingType.ShopItems)
{
    /// <summary>
    /// These lists limit what a row may cost in the shops that go through Buy; a row with another
    /// payType is not sold there.
    /// </summary>
    static readonly PayType[] CoinsOnly = [PayType.Coin];
    static readonly PayType[] CoinsOrDiamonds = [PayType.Coin, PayType.Diamond];

    /// <summary>
    /// Every rotating tab gets a route of its own under its BuyArea. Quick buy arrives under
    /// another type than the rest of this handler, so its route is copied with that type replaced.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            On(
                Area_M_CenterBuyItemsRequest,
                request => Buy(request, GameTables.ShopMCenter, CoinsOnly),
                Buy_InvalidMessage
            ),
            On(
                Area_SkillBookBuyItemsRequest,
                request => Buy(request, GameTables.ShopSkillBook, CoinsOrDiamonds),
                Buy_InvalidMessage
            ),
            On(
                Area_FruitBuyItemsRequest,
                request => Buy(request, GameTables.ShopFruit, CoinsOrDiamonds),
                Buy_InvalidMessage
            ),
            On(
                Area_FishingBuyItemsRequest,
                request => Buy(request, GameTables.ShopFishing, CoinsOrDiamonds),
                Buy_InvalidMessage
            ),
            On(Area_S_CenterBuyItemsRequest, BuyStanding, Buy_InvalidMessage),
            On(Area_GameTicketExchItemsRequest, request => Exchange(request, PayType.GameTicket), Buy_InvalidMessage),
            On(Area_TimeGateExchItemsRequest, request => Exchange(request, PayType.TGShard), Buy_InvalidMessage),
            .. RotatingTabs.All.Select(tab =>
                On(tab.BuyArea, request => BuyRotating(request, tab), Buy_InvalidMessage)
            ),
            On(QuickBuyProtocol.Area_QuickBuyItemsRequest, QuickBuy, QuickBuyProtocol.Buy_InvalidMessage) with
            {
                Type = GamingType.QuickBuyCommon,
            },
        ];

    static void Buy<TRow>(Request request, Table<TRow> table, PayType[] currencies)
        where TRow : ShopRow
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = player.Tables.Row(table, row => row.hashId == id);
        Rule.Require(currencies.Contains(row.payType));
        // The price covers the whole row: a price of 100 with a getAmount of 5 gives five items
        // for 100, not for 500.
        player.Pay(row.payType, row.price);
        player.Grant(row.itemId, row.getAmount);
        request.Reply(Buy_Succeed);
    }

    /// <summary>The standing tab of the special shop; a pack gives its contents, not itself.</summary>
    static void BuyStanding(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        // The row is wrapped to reach dicContent, whose keys are item ids and whose values are
        // counts. Grant pairs the two by position.
        var row = new ShopSCenterBean(player.Tables.Row(GameTables.ShopSCenter, row => row.hashId == id));
        player.Pay(row.payType, row.price);
        if (ItemIds.TypeOf(row.itemId) == ItemType.Pack1)
            player.Grant(row.dicContent.Keys, row.dicContent.Values);
        else
            player.Grant(row.itemId, row.getAmount);
        request.Reply(Buy_Succeed);
    }

    /// <summary>
    /// A good of a rotating tab, once until the tab is restocked. Below the highest VIP level only the first cells of
    /// the VIP tab are for sale, and none without a level. The VIP reply tells the stamina, which may have been bought.
    /// </summary>
    static void BuyRotating(Request request, RotatingTab tab)
    {
        var (player, id) = (request.Player, request.Payload.Text());
        var goods = RotatingShopHandler.Current(player, tab).Goods;
        // The value is the number of times the good was bought. An id that is not in the tab
        // defaults to 1, so it is refused by the same test as one that has been bought already.
        Rule.Require(goods.GetValueOrDefault(id, 1) == 0);
        var good = player.Tables.Row(GameTables.ShopSCenterRotating, row => row.hashId == id);
        if (tab.Type == ShopType.VIP)
        {
            var rows = player.Tables.Rows(GameTables.ShopSCenterRotating);
            // The VIP rule depends on the position of a good, not on its id, so the goods are put
            // in the order of their sort_priority first. All goods of the tab take part, including
            // those already bought, so buying one does not move the others to another cell.
            var order = RotatingGoods.Sorted(goods.Keys, key => rows.First(row => row.hashId == key).sort_priority);
            var highest = player.Tables.Rows(GameTables.PurchaseItemsVIP).Max(row => row.vip_level);
            // The id is in the list, since the check above found it among the goods. A null result
            // means that no further level is needed.
            Rule.Require(RotatingGoods.MissingVipLevel(order.ToList().IndexOf(id), player.Role.Vip, highest) == null);
        }

        // The currency belongs to the tab and the price comes from PriceOf; neither is read from
        // the row here.
        player.Pay(tab.Currency, player.PriceOf(tab, good));
        var bought = new ShopAllItemsBean(good);
        if (ItemIds.TypeOf(bought.itemId) == ItemType.Pack1)
            player.Grant(bought.dicContent.Keys, bought.dicContent.Values);
        else
            player.Grant(bought.itemId, bought.getNums);
        // Raises the count from 0 to 1, after which the check at the top refuses this id. It comes
        // after the payment and the grant, so a purchase refused in either does not use up the
        // good.
        goods[id]++;
        if (tab.Type == ShopType.VIP)
            request.Reply(Buy_Succeed, player.Role.Stamina);
        else
            request.Reply(Buy_Succeed);
    }

    static void Exchange(Request request, PayType currency)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = player.Tables.Row(GameTables.ExchGameTicket, row => row.hashId == id);
        // Game tickets and time gate shards share one table, so this keeps a request for one
        // currency from buying a row priced in the other.
        Rule.Require(row.payType == currency);
        // Routes passes just these two currencies, so anything but GameTicket here is TGShard.
        player.Pay(currency == PayType.GameTicket ? ItemIds.GameTicket : ItemIds.TimeGateShard, row.price);
        player.Grant(row.rewardId, row.getAmount);
        request.Reply(Buy_Succeed);
    }

    static void QuickBuy(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var offer = player.Tables.Row(GameTables.ShopQuickBuyCommon, row => row.hashId == id);
        // Stamina and coins have requests of their own, which count against the day's limit.
        Rule.Require(ItemIds.AwardTypeOf(offer.itemId) == AwardType.Item);
        // Price, currency and amount all come from the offer's row; the request supplies nothing
        // but its id.
        player.Pay(offer.payType, offer.price);
        player.Grant(offer.itemId, offer.getAmount);
        request.Reply(QuickBuyProtocol.Buy_Succeed);
    }
}
