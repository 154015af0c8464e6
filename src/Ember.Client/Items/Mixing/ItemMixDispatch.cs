using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.ItemMixProtocol;

namespace Ember.Client.Items;

/// <summary>Mixes and recipe lessons. The server rolls the mix, so its product comes with the reply.</summary>
public sealed class ItemMixDispatch() : Dispatch<ItemMixDispatch>(ServerProtocol.Gaming, GamingType.ItemMix)
{
    public void ItemMixRequest(string mixItemId) => Send(Area_ItemMixRequest, mixItemId);

    public void EnableMixRequest(string mixItemId) => Send(Area_EnableMixRequest, mixItemId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_ItemMixResponse => OnMixed,
            Area_EnableMixResponse => Confirmation.Of(EnableMix_Succeed, "EnableMixSucceed", "EnableMix 失败"),
            _ => null,
        };

    /// <summary>The product is credited here, for the recipe panel may be closed by the time the reply comes.</summary>
    static void OnMixed(MsgFormart reply)
    {
        switch (reply.command)
        {
            case ItemMix_Succeed:
                Log.Info("ItemMixSucceed");
                var payload = reply.Payload();
                var (productId, amount) = (payload.Text(), payload.Int());
                BackPackDispatch.Instance.UpdateItem(productId, amount, false);
                var product = FDUtils.GetReward(productId);
                GetAwardsManager.Instance?.SetAwardsItem(amount, product.icon, product.name);
                Panel_ItemMix.Instance?.RefreshItemNum();
                Panel_Tiaohe.Instance?.MixResult(productId);
                break;
            case ItemMix_Failed:
                Log.Info("ItemMix 失败，没得到任何物品");
                GetAwardsManager.Tip("k900092");
                break;
            default:
                Log.Error("ItemMix 错误");
                break;
        }
    }
}
