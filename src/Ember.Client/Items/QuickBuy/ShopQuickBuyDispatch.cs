/*
 * Reports quick purchases of bag items and routes the server's reply to a confirmation handler. On
 * waking it also gives Panel_Money the callback that opens the points panel.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.QuickBuyProtocol;

namespace Ember.Client.Items;

/// <summary>Reports the quick purchase of a bag item.</summary>
public sealed class ShopQuickBuyDispatch()
    : Dispatch<ShopQuickBuyDispatch>(ServerProtocol.Gaming, GamingType.QuickBuyCommon)
{
    /// <summary>
    /// The item must have at least one quick-buy row; the first is used and further ones are
    /// ignored.
    /// </summary>
    protected override void Awake() =>
        Panel_Money.QuickBuy = itemId =>
            UICore.Instance.LoadUI<Panel_QuickBuyPoints>(
                GameUIType.Panel_QuickBuyPoints,
                panel => panel.InitPanel(FDQuickBuyCommon.Instance.GetBuyBeans(itemId)![0])
            );

    public void QuickBuyRequest(int hashId) => Send(Area_QuickBuyItemsRequest, hashId);

    /// <summary>
    /// Null for every area except the purchase response.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_QuickBuyItemsResponse
            ? Confirmation.Of(Buy_Succeed, "Buy_Succeed", "Buy_InvalidMessage", LogLevel.Info)
            : null;
}
