/*
 * Trades sparks for eggs and incubators. Awake builds the exchange rows once from the table, and a
 * row's click comes back through ClickBtnBuy, which changes the bag at once and then asks the
 * server. If the exchange is refused, the callback reverses both changes. The second page is
 * rebuilt whenever it opens or the bag changes under it through a trade.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>Eggs and incubators for the sparks of the mythical monsters, and a page that counts the sparks held.</summary>
public sealed class Panel_Exch_MythEggs : OpenPanel<Panel_Exch_MythEggs>
{
    [Bind]
    Stack uiGrid = null!,
        table = null!;

    [Bind]
    Node closeBtn = null!,
        debrisBtn = null!,
        closePan2Btn = null!,
        pan2 = null!;

    public Dictionary<int, Exch_MythEggItem> dic_exchMythEggItem { get; } = [];
    public Dictionary<int, MythShardNumItem> dic_mythShardNumItem { get; } = [];

    /// <summary>The spark of each row, in row order.</summary>
    public List<string> shardIds { get; } = [];

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    public void ClickBtnBuy(int hashId)
    {
        Log.Info("hashId=" + hashId);
        // The id must be a key of the table; an unknown one throws here, before the bag is
        // touched.
        var row = FDExchMythShard.dic_ExchM_ShardBean[hashId];
        // Holding exactly the price is enough: at a price of 10, a count of 10 passes and leaves
        // 0, while 9 only brings the tip.
        if (Bag.GetItemCount(row.shardId) < row.price)
        {
            GetAwardsManager.Tip("k1805");
            return;
        }

        Bag.UpdateItem(row.shardId, -row.price, false);
        FDUtils.RewardUpdateItem(row.rewardId, row.getAmount, tips: true);
        // A refused exchange took no sparks and gave no egg on the server.
        ShopItemsDispatch.Instance.BuyItemsRequest(
            ShopItemsProtocol.Area_MythShardExchItemsRequest,
            hashId,
            takeBack: () =>
            {
                // Mirrors the two updates made before the request, with the same row, so the net
                // change is zero.
                Bag.UpdateItem(row.rewardId, -row.getAmount, false);
                Bag.UpdateItem(row.shardId, row.price, false);
                // The answer may come after this panel was closed, so the open one is looked up
                // again, and it is redrawn only if its count page is showing.
                if (Instance is { pan2.Active: true } open)
                    open.ShowShards();
            }
        );
        if (pan2.Active)
            ShowShards();
    }

    protected override void Awake()
    {
        pan2.Active = false;
        closeBtn.OnClick(() =>
        {
            Click();
            Panel_Money.Instance?.Show(false);
            this.Dismiss();
        });
        debrisBtn.OnClick(() =>
        {
            Click();
            pan2.Active = true;
            ShowShards();
        });
        closePan2Btn.OnClick(() =>
        {
            Click();
            pan2.Active = false;
        });
        uiGrid.Fill(
            FDExchMythShard.dic_ExchM_ShardBean.Values,
            (Exch_MythEggItem row, ExchM_ShardBean bean) =>
            {
                row.UpdatePanel(bean);
                dic_exchMythEggItem[bean.hashId] = row;
                // Adds one entry per row without removing repeats, so two rows paid with the same
                // spark list it twice.
                shardIds.Add(bean.shardId);
            }
        );
    }

    static void Click() => AudioManager.Instance.PlaySound(SoundType.Click);

    /// <summary>One cell for each spark that a row takes, counted once.</summary>
    void ShowShards()
    {
        // The cells are filled anew, so entries of the previous filling must go first.
        dic_mythShardNumItem.Clear();
        // The first row of each spark stands for the others. If rows 1 and 2 take the same spark,
        // there is one cell, stored under key 1.
        var rows = FDExchMythShard.dic_ExchM_ShardBean.Values.DistinctBy(row => row.shardId);
        table.Fill(
            rows,
            (MythShardNumItem cell, ExchM_ShardBean bean) =>
            {
                cell.UpdatePanel(bean);
                dic_mythShardNumItem[bean.hashId] = cell;
            }
        );
    }
}
