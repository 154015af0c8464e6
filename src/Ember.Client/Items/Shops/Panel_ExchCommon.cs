/*
 * Sells the rows of an offer table for items held in the bag. Start shows the ticket count and
 * fills the list, and each cell's button leads to ClickBtnBuy with the row's hashId. A purchase is
 * settled on the client first and reported through ShopItemsDispatch afterwards, with a callback
 * that reverses it if the server refuses.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Trades game tickets and Time Shards from the bag for rewards.</summary>
public sealed class Panel_ExchCommon : UISingleton<Panel_ExchCommon>
{
    [Bind]
    Node btnBack = null!;

    [Bind]
    ListView scrollView = null!;

    [Bind]
    Label labNum = null!;

    /// <summary>
    /// Replacing this table does not redraw the list; only initPanelData does, so offers set after
    /// Start need that call as well.
    /// </summary>
    Dictionary<int, ExchCommBean> src_dicExchBean = FDExchGameTicket.dic_ExchGTBean;

    /// <summary>Sets the offers; the exchange of game tickets unless told otherwise.</summary>
    public void initData(Dictionary<int, ExchCommBean> offers) => src_dicExchBean = offers;

    public void RefreshMyItemNum() =>
        labNum.Text = $"[b]{BackPackDispatch.Instance.GetItemCount(ItemIds.GameTicket)}[/b]";

    public void initPanelData()
    {
        scrollView.Fill(
            src_dicExchBean.Values,
            (ExchCommonItem cell, ExchCommBean row) => cell.UpdatePanel(row, () => ClickBtnBuy(row.hashId))
        );
        scrollView.ResetPosition();
    }

    public void ClickBtnBuy(int hashId)
    {
        var row = src_dicExchBean[hashId];
        // The pay type decides the item spent, the refusal text, the request area and the last
        // argument of the reward call. Any other pay type gives the default tuple, whose null
        // payItem ends the method before anything is taken.
        var (payItem, refusal, area, show) = row.payType switch
        {
            PayType.GameTicket => (
                ItemIds.GameTicket,
                "k4007",
                ShopItemsProtocol.Area_GameTicketExchItemsRequest,
                false
            ),
            PayType.TGShard => (ItemIds.TimeGateShard, "k8371", ShopItemsProtocol.Area_TimeGateExchItemsRequest, true),
            _ => default,
        };
        if (payItem is null)
            return;
        // Holding exactly the price is enough: 5 tickets buy a row priced 5, while 4 only bring up
        // the tip.
        if (BackPackDispatch.Instance.GetItemCount(payItem) < row.price)
        {
            GetAwardsManager.Tip(refusal);
            return;
        }

        BackPackDispatch.Instance.UpdateItem(payItem, -row.price, false);
        RefreshMyItemNum();
        FDUtils.RewardUpdateItem(row.rewardId, row.getAmount, show);
        ShopItemsDispatch.Instance.BuyItemsRequest(
            area,
            row.hashId,
            () =>
            {
                // The refund works on the bag and not on the panel, so it runs even if the panel
                // has gone; only the label needs a live panel.
                Purchases.TakeBack(payItem, row.price, [(row.rewardId, row.getAmount)]);
                if (this)
                    RefreshMyItemNum();
            }
        );
    }

    protected override void Start()
    {
        btnBack.OnClick(() =>
        {
            Panel_Money.Instance?.Show(false);
            this.Dismiss();
        });
        RefreshMyItemNum();
        initPanelData();
    }
}
