using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.ShopItemsProtocol;

namespace Ember.Client.Items;

/// <summary>
/// The messages of every shop. A shop pays and credits first; a refusal undoes that, for the server then took and gave
/// nothing.
/// </summary>
public sealed class ShopItemsDispatch() : Dispatch<ShopItemsDispatch>(ServerProtocol.Gaming, GamingType.ShopItems)
{
    /// <summary>For each kind of purchase, what to undo for each request that awaits its reply, oldest first.</summary>
    readonly Dictionary<int, Queue<Action>> takeBacks = [];

    /// <summary>Runs after a quick purchase has been confirmed.</summary>
    public Action? BuyAction { get; set; }

    /// <summary>
    /// Reports a purchase that the shop has paid and credited, by the row bought; a refusal runs
    /// <paramref name="takeBack"/>.
    /// </summary>
    public void BuyItemsRequest(int area, object hashId, Action takeBack)
    {
        takeBacks.Under(area).Enqueue(takeBack);
        Send(area, hashId);
    }

    public void BuyItemsQuicklyRequest(string itemId, int num) => Send(Area_BuyItemsQuicklyRequest, itemId, num);

    public void BuyFishRodRequest(int hashId, Action takeBack) =>
        BuyItemsRequest(Area_FishingBuyItemsRequest, hashId, takeBack);

    public void BuyCookMaterialsRequest(int hashId) => Send(Area_CookMaterialsBuyItemsRequest, hashId);

    public void BuyMonGpadPotionRequest(int hashId) => Send(Area_MonGpadPotionBuyItemsRequest, hashId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        Handled(area) is { } handler
            ? reply =>
            {
                handler(reply);
                TakeBackIfRefused(area - 1, reply);
            }
            : null;

    /// <summary>Each reply answers the request of the area below its own.</summary>
    void TakeBackIfRefused(int requestArea, MsgFormart reply)
    {
        if (
            takeBacks.GetValueOrDefault(requestArea)?.TryDequeue(out var takeBack) == true
            && reply.command != Buy_Succeed
        )
            takeBack();
    }

    Action<MsgFormart>? Handled(int area) =>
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
            Area_SkillBookItemsResponse => Logged("SkillBookBuyItems", LogLevel.Info),
            Area_TimeGateExchItemsResponse => Logged("TimeGateExchItems", LogLevel.Info),
            Area_GameTicketExchItemsResponse => Logged("GameTicketExchItems", LogLevel.Info),
            Area_FishingBuyItemsResponse => Logged("FishingBuyItems", LogLevel.Info),
            Area_MythShardExchItemsResponse => Logged("MythShardExchItems", LogLevel.Info),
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
