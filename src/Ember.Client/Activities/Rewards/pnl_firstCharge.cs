/*
 * Shows the first-purchase pack and books it when it is taken. Two flags of the shared record
 * steer it: first_purchase for the purchase and giftp_fistp for the claim. InitPanel sets the
 * button by them, then loads dicContent, whose order decides what is drawn where. BtnReceive marks
 * the claim, opens the award panel with continueRequest as its callback and tells the server.
 */
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>
/// The first-purchase pack: a bicycle, the things between, and a monster last. It can be taken once the first
/// purchase is made, which only the server records.
/// </summary>
public sealed class pnl_firstCharge : Component
{
    const string FirstPurchasePack = "0",
        Bicycle = "5_4";

    [Bind]
    Node btn_buy = null!,
        MonsterInfo = null!;

    [Bind]
    Grid parents = null!;

    Dictionary<string, int> dicContent = [];

    /// <summary>
    /// The record must have arrived before any member here is used; isShow would throw on a null
    /// one.
    /// </summary>
    static GlobleRecordBean Record => GlobleRecordDispatch.Instance.globleRecord!;

    public bool isShow() => !(Record.first_purchase == 1 && Record.giftp_fistp == 1);

    public void InitPanel()
    {
        // Purchased and not taken is the one live case. Otherwise the button is dead, and
        // giftp_fistp chooses between the claimed caption and the other.
        if (Record.first_purchase == 1 && Record.giftp_fistp == 0)
            ClaimButton.Set(btn_buy, live: true, "k900079", BtnReceive);
        else
            ClaimButton.Set(btn_buy, live: false, Record.giftp_fistp == 1 ? ClaimButton.Claimed : "k9000840");
        InitData();
        ShowMonsterContent();
    }

    /// <summary>The contents between the first and the last, three to a row.</summary>
    void InitData()
    {
        dicContent = FixedDataGiftPItems.dic_giftpackageItemBean[FirstPurchasePack].dicItemsContent;
        // Leaves out the first and last entries: a pack of five fills three cells.
        var between = dicContent.Skip(1).SkipLast(1).ToList();
        parents.Fill(
            between,
            (GPackItem cell, KeyValuePair<string, int> entry) => cell.initPanel(entry.Key, entry.Value)
        );
    }

    void ShowMonsterContent()
    {
        // InitData has to run first, as this reads the last key of dicContent. An empty pack or an
        // unknown monster leaves the labels as they are.
        if (dicContent.Count == 0 || FixedDataMonster.Instance.GetBean(dicContent.Keys.Last()) is not { } species)
            return;

        MonsterInfo.Find("Label")!.Require<Label>().Text = species.GetName();
        MonsterInfo.Find("Texture")!.Require<Image>().Sprite = Pictures.Get(species.image);
    }

    void BtnReceive()
    {
        Record.giftp_fistp = 1;
        ClaimButton.Set(btn_buy, live: false, ClaimButton.Claimed);
        FDUtils.showGetAwardPanel(Bicycle, continueRequest, false);
        GlobleRecordDispatch.Instance.GetGiftp_FirstpRequest();
    }

    void continueRequest()
    {
        foreach (var (id, count) in dicContent)
        {
            // Monsters are added by the server, so they are only logged; every other entry, the
            // first included, is booked here.
            if (FDUtils.GetAwardType(id) == Ember.Tables.Items.AwardType.Monster)
                Log.Info("首充奖励精灵，由服务器添加：" + id);
            else
                FDUtils.RewardUpdateItem(id, count, tips: true);
        }
    }
}
