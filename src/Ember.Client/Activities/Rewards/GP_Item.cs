/*
 * Shows one VIP level's gift and lets the player claim it. initData stores the level and its bean,
 * sets the button by the role's VIP level and fills a cell for each reward. ClickReceive records
 * the claim, sends it and hands out the rewards without waiting for a reply.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>A VIP level's gift, to take once the role has that level.</summary>
public sealed class GP_Item : Component
{
    [Bind]
    Label lab_vip_tips = null!;

    [Bind]
    Node btn_receive = null!;

    [Bind]
    Stack cells = null!;

    int vip_lv;
    VIPBean? myVIPBean;

    public void initData(int vip_level, VIPBean bean)
    {
        (vip_lv, myVIPBean) = (vip_level, bean);
        // The gift of level 3 is locked at VIP 2 and live from VIP 3 on.
        if (RoleDispatch.Instance.vip < vip_level)
            ClaimButton.Set(btn_receive, live: false, "k1982");
        else
            ClaimButton.Set(btn_receive, live: true, ClaimButton.Claim, ClickReceive);
        lab_vip_tips.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k1980"), vip_level);
        cells.Fill(
            bean.dic_giftpack,
            (GPackItem cell, KeyValuePair<string, int> entry) => cell.initPanel(entry.Key, entry.Value)
        );
    }

    void ClickReceive()
    {
        if (myVIPBean is not { } bean)
            return;

        // Needs the global record to be present by the time of the tap.
        GlobleRecordDispatch.Instance.globleRecord!.vip_giftpack.Add(vip_lv);
        GlobleRecordDispatch.Instance.GetVIPGiftPackRequest(vip_lv);
        // Setting the button without an action also removes its tap handler, so a second tap gives
        // nothing.
        ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
        foreach (var (id, count) in bean.dic_giftpack)
            FDUtils.RewardUpdateItem(id, count, tips: true);
    }
}
