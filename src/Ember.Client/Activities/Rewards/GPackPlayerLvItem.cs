/*
 * Shows the gift for one player level and lets the player claim it. initData picks one of three
 * button states from the role's level and the claims on record, then fills a cell for each reward.
 * ClickReceive records the claim under the gift's hashId, sends it and hands out the rewards
 * without waiting for a reply.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>One level's gift: locked below the level, to take once reached, and claimed after.</summary>
public sealed class GPackPlayerLvItem : Component
{
    [Bind]
    Label lab_lv = null!;

    [Bind]
    Node btn_receive = null!;

    [Bind]
    Stack cells = null!;

    PlayerLvBean? playerLvBean;

    public void initData(PlayerLvBean bean)
    {
        playerLvBean = bean;
        // The level is tested first, so the record of claims matters only once it is reached: with
        // need_lv 20, level 19 is locked and level 20 is live until claimed.
        if (RoleDispatch.Instance.Level < bean.need_lv)
            ClaimButton.Set(btn_receive, live: false, "k1982");
        else if (!GlobleRecordDispatch.Instance.isReceivedPlayerLVGPack(bean.hashId))
            ClaimButton.Set(btn_receive, live: true, ClaimButton.Claim, ClickReceive);
        else
            ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
        lab_lv.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k2031"), bean.need_lv);
        cells.Fill(
            bean.giftpack,
            (GPackItem cell, KeyValuePair<string, int> entry) => cell.initPanel(entry.Key, entry.Value)
        );
    }

    void ClickReceive()
    {
        if (playerLvBean is not { } gift)
            return;

        GlobleRecordDispatch.Instance.globleRecord!.playerlv_giftpack.Add(gift.hashId);
        GlobleRecordDispatch.Instance.GetPlayerLVGiftpackageRequest(gift.hashId);
        ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
        foreach (var (id, count) in gift.giftpack)
            FDUtils.RewardUpdateItem(id, count, tips: true);
        // Called after the claim is on record; skipped when there is no such panel.
        Panel_GiftPItems.Instance?.MarkTips();
    }
}
