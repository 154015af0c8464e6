using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>Repeats the purchases that the client has made in the town shop and by quick buy.</summary>
sealed class ShopHandler() : Handler(ServerProtocol.Gaming, GamingType.ShopItems)
{
    public override IEnumerable<Route> Routes =>
        [
            On(ShopItemsProtocol.Area_M_CenterBuyItemsRequest, BuyInTown, ShopItemsProtocol.Buy_InvalidMessage),
            On(QuickBuyProtocol.Area_QuickBuyItemsRequest, QuickBuy, QuickBuyProtocol.Buy_InvalidMessage) with
            {
                Type = GamingType.QuickBuyCommon,
            },
        ];

    static void BuyInTown(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = player.Tables.Row(GameTables.ShopMCenter, row => row.hashId == id);
        player.Pay(row.payType, row.price);
        player.Grant(row.itemId, row.getAmount);
        request.Reply(ShopItemsProtocol.Buy_Succeed);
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
