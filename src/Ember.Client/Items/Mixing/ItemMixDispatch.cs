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
    /// <summary>What to undo for each request that awaits its reply, oldest first.</summary>
    readonly Queue<Action> mixTakeBacks = new(),
        lessonTakeBacks = new();

    /// <summary>Asks for a mix whose materials the bag no longer shows; a refusal runs <paramref name="takeBack"/>.</summary>
    public void ItemMixRequest(string mixItemId, Action takeBack)
    {
        SendTakingBack(mixTakeBacks, takeBack, Area_ItemMixRequest, mixItemId);
    }

    /// <summary>Reports a recipe learnt and paid for already; a refusal runs <paramref name="takeBack"/>.</summary>
    public void EnableMixRequest(string mixItemId, Action takeBack)
    {
        SendTakingBack(lessonTakeBacks, takeBack, Area_EnableMixRequest, mixItemId);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_ItemMixResponse => OnMixed,
            Area_EnableMixResponse => Confirmation.TakenBackIfRefused(
                EnableMix_Succeed,
                "EnableMixSucceed",
                "EnableMix 失败",
                lessonTakeBacks
            ),
            _ => null,
        };

    /// <summary>The product is credited here, for the recipe panel may be closed by the time the reply comes.</summary>
    void OnMixed(MsgFormart reply)
    {
        mixTakeBacks.TryDequeue(out var takeBack);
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
                // The dice failed it: the materials are spent on the server too.
                Log.Info("ItemMix 失败，没得到任何物品");
                GetAwardsManager.Tip("k900092");
                break;
            default:
                // Refused: the server took nothing, so neither does the client.
                Log.Error("ItemMix 错误");
                takeBack?.Invoke();
                GetAwardsManager.Tip("items_refused");
                break;
        }
    }
}
