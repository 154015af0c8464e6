using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Items;

namespace Ember.Server.Activities;

/// <summary>Repeats what the cook's panel has done: a dish cooked from its materials, and a pack of a material bought.</summary>
sealed class CookingHandler() : Handler(ServerProtocol.Gaming, GamingType.Cooking)
{
    public override IEnumerable<Route> Routes =>
        [
            On(CookingProtocol.Area_CookingRequest, Cook, CookingProtocol.Cooking_InvalidMessage),
            On(
                ShopItemsProtocol.Area_CookMaterialsBuyItemsRequest,
                BuyMaterials,
                ShopItemsProtocol.Buy_InvalidMessage
            ) with
            {
                Type = GamingType.ShopItems,
            },
        ];

    static void Cook(Request request)
    {
        var (player, dish) = (request.Player, request.Payload.Text());
        var recipe = new FishCookBean(player.Tables.Row(GameTables.FishCooking, row => row.itemId == dish));
        // Paid in coins whatever the row says, as the panel pays; a material short refuses the whole change.
        player.Pay(PayType.Coin, recipe.price);
        foreach (var (material, count) in recipe.dic_material)
            player.Bag.Take(material, count);
        player.Grant(recipe.itemId);
        request.Reply(CookingProtocol.Cooking_Succeed);
    }

    static void BuyMaterials(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var pack = player.Tables.Row(GameTables.ShopCookMaterials, row => row.hashId == id);
        player.Pay(PayType.Coin, pack.price);
        player.Grant(pack.getItemId, pack.getAmount);
        request.Reply(ShopItemsProtocol.Buy_Succeed);
    }
}
