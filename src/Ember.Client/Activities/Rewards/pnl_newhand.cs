/*
 * Shows the newcomer pack and hands it out. The giftpackage flag of the shared record decides
 * whether the hub lists the tab and whether the button is live; a claim books the contents on the
 * client, sets the flag and then informs the server.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>The newcomer pack, which every player may take once.</summary>
public sealed class pnl_newhand : Component
{
    const string NewcomerPack = "2";

    [Bind]
    Node btn_receive = null!;

    [Bind]
    Grid parents = null!;

    static GlobleRecordBean Record => GlobleRecordDispatch.Instance.globleRecord!;

    static Dictionary<string, int> Contents =>
        FixedDataGiftPItems.dic_giftpackageItemBean[NewcomerPack].dicItemsContent;

    public bool isShow() => Record.giftpackage != 1;

    public void InitPanel()
    {
        // Still needed although isShow hides a taken pack: the hub lists its tabs once in Start,
        // so the tab can be visited again after the claim.
        if (Record.giftpackage == 1)
            ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
        else
            ClaimButton.Set(btn_receive, live: true, "k900079", BtnReceiveItem);
        parents.Fill(
            Contents,
            (GPackItem cell, KeyValuePair<string, int> entry) => cell.initPanel(entry.Key, entry.Value)
        );
    }

    void BtnReceiveItem()
    {
        foreach (var (id, count) in Contents)
            FDUtils.RewardUpdateItem(id, count, tips: true);
        Record.giftpackage = 1;
        ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
        GlobleRecordDispatch.Instance.GetNewHandlerGPackRequest();
        // Follows the change of the flag, since isShowTips reads giftpackage to decide on the
        // mark.
        Panel_GiftPItems.Instance?.MarkTips();
    }
}
