using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Shops;
using static Ember.Protocol.ShopItemsProtocol;

namespace Ember.Server.Items;

/// <summary>Repeats the purchases that the client has made in the shops of fixed rows and by quick buy.</summary>
sealed class ShopHandler() : Handler(ServerProtocol.Gaming, GamingType.ShopItems)
{
    static readonly PayType[] CoinsOnly = [PayType.Coin];
    static readonly PayType[] CoinsOrDiamonds = [PayType.Coin, PayType.Diamond];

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
        player.Pay(row.payType, row.price);
        player.Grant(row.itemId, row.getAmount);
        request.Reply(Buy_Succeed);
    }

    /// <summary>The standing tab of the special shop; a pack gives its contents, not itself.</summary>
    static void BuyStanding(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = new ShopSCenterBean(player.Tables.Row(GameTables.ShopSCenter, row => row.hashId == id));
        player.Pay(row.payType, row.price);
        if (ItemIds.TypeOf(row.itemId) == ItemType.Pack1)
            player.Grant(row.dicContent.Keys, row.dicContent.Values);
        else
            player.Grant(row.itemId, row.getAmount);
        request.Reply(Buy_Succeed);
    }

    static void Exchange(Request request, PayType currency)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = player.Tables.Row(GameTables.ExchGameTicket, row => row.hashId == id);
        Rule.Require(row.payType == currency);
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
        player.Pay(offer.payType, offer.price);
        player.Grant(offer.itemId, offer.getAmount);
        request.Reply(QuickBuyProtocol.Buy_Succeed);
    }
}
