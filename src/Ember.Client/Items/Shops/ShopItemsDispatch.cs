using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.ShopItemsProtocol;

namespace Ember.Client.Items;

/// <summary>The messages of every shop. A shop pays and credits first; no reply undoes that.</summary>
public sealed class ShopItemsDispatch() : Dispatch<ShopItemsDispatch>(ServerProtocol.Gaming, GamingType.ShopItems)
{
    /// <summary>Runs after a quick purchase has been confirmed.</summary>
    public Action? BuyAction { get; set; }

    public void M_CenterBuyItemsRequest(int hashId) => Send(Area_M_CenterBuyItemsRequest, hashId);

    /// <summary>Reports a purchase that the shop has paid and credited, by the row bought.</summary>
    public void BuyItemsRequest(int area, object hashId) => Send(area, hashId);

    public void BuyItemsQuicklyRequest(string itemId, int num) => Send(Area_BuyItemsQuicklyRequest, itemId, num);

    public void BuyFishRodRequest(int hashId) => Send(Area_FishingBuyItemsRequest, hashId);

    public void BuyCookMaterialsRequest(int hashId) => Send(Area_CookMaterialsBuyItemsRequest, hashId);

    public void BuyMonGpadPotionRequest(int hashId) => Send(Area_MonGpadPotionBuyItemsRequest, hashId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_S_CenterBuyItemsResponse => Logged("S_CenterBuyItems"),
            Area_M_CenterBuyItemsResponse => Logged("M_CenterBuyItems", LogLevel.Info),
            Area_FTreeBuyItemsResponse => Logged("FTreeBuyItems"),
            Area_BuyItemsQuicklyResponse => Logged("BuyItemsQuickly", LogLevel.Info) + RunBuyAction,
            Area_FruitBuyItemsResponse => Logged("FruitBuyItems"),
            Area_CookMaterialsBuyItemsResponse => Confirmation.Of(
                Buy_Succeed,
                "Buy_Succeed",
                "Buy_InvalidMessage",
                LogLevel.Info
            ),
            Area_BuyVIPShopItemResponse => Logged("BuyVIPShopItem ") + TakeStamina,
            Area_BuyTGateShopItemResponse => Logged("BuyTGateShopItem "),
            Area_BuyNutShopItemResponse => Logged("BuyNutShopItem "),
            Area_BuySoulShopItemResponse => Logged("BuySoulShopItem "),
            _ => null,
        };

    static Action<MsgFormart> Logged(string name, LogLevel failure = LogLevel.Error) =>
        Confirmation.Of(Buy_Succeed, name + "Success", name + "Failed", failure);

    void RunBuyAction(MsgFormart reply)
    {
        if (reply.command == Buy_Succeed)
            BuyAction?.Invoke();
    }

    static void TakeStamina(MsgFormart reply)
    {
        if (reply is { command: Buy_Succeed, message.Count: > 0 })
            RoleDispatch.Instance.setPhysical(reply.Payload().Int());
    }
}
