/*
 * Links the server's messages about items in use to the HUD's Panel_UsingItems. Awake installs the
 * hook that replaces the whole row from one string of items, while OnRunDown changes a single item
 * at each push. Without a panel both updates are dropped.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.UseItemProtocol;

namespace Ember.Client.Items;

/// <summary>Hears from the server how an item in use runs down.</summary>
public sealed class UseItemDispatch() : Dispatch<UseItemDispatch>(ServerProtocol.Sence, SenceType.UseItem)
{
    protected override void Awake() =>
        GlobleInfoDispatch.ShowUsingItems = items =>
            Panel_UsingItems.Instance?.UpdateDicItems(FDUtils.getDicBySplitStr(items, ',', ';'));

    public void UseHoleDrillRequest() => Send(Area_UseHoleDrillRequest);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_UpdateRepellerStepResponse ? OnRunDown : null;

    static void OnRunDown(MsgFormart push)
    {
        if (push.command != UpdateRepellerStep_Succeed)
        {
            Log.Error("UpdateRepellerStep_InvalidMessage");
            return;
        }

        var payload = push.Payload();
        // The id comes before the number in the payload, so the two reads must keep this order.
        var (itemId, remaining) = (payload.Text(), payload.Int());
        if (remaining == 0)
            GetAwardsManager.Tip("k150000");
        // Zero is passed on as well, since UpdateItems takes an item off the row at 0 or less.
        Panel_UsingItems.Instance?.UpdateItems(itemId, remaining);
    }
}
