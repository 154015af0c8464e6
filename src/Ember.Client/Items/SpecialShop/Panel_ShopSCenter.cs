using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;
using ShowType = Ember.Client.UI.Panel_Money.ShowType;

namespace Ember.Client.Items;

/// <summary>The special shop: a standing tab of fixed goods, and four tabs whose goods the server changes.</summary>
public sealed class Panel_ShopSCenter : UISingleton<Panel_ShopSCenter>
{
    /// <summary>The rotating tabs by pane, and the currency that the bar shows over each.</summary>
    static readonly (ShopType Type, ShowType Bar)[] Panes =
    [
        (ShopType.Normal, ShowType.None),
        (ShopType.VIP, ShowType.None),
        (ShopType.TimeGate, ShowType.TGShard),
        (ShopType.Nut, ShowType.Nut),
        (ShopType.Soul, ShowType.MonSoul),
    ];

    [Bind]
    ToggleGroup TabsList = null!;

    [Bind]
    Node btnBack = null!;

    [Bind]
    ListView scrollView = null!;

    [Bind]
    List<Node> panes = null!;

    [Bind]
    ShopSCenterTips shopSCenterTips = null!;

    [Bind]
    CDTimerMan cdTimerMan = null!;

    /// <summary>The selected tab, from 1 in the order of the tab bar.</summary>
    public int selectIndex => TabsList.Selected + 1;

    public CDTimerMan CDTimerMan => cdTimerMan;

    public RotatingTab? TabOf(ShopType type) =>
        panes.Select(pane => pane.Get<RotatingTab>()).FirstOrDefault(tab => tab?.ShopType == type);

    public void ClickTab(int index)
    {
        foreach (var pane in panes)
            pane.Active = false;
        panes[index].Active = true;
        Panel_Money.Instance?.Show(true, Panes[index].Bar);
        if (panes[index].Get<RotatingTab>() is { } tab)
            tab.initData();
        else
            initPanelData();
    }

    public void ClickNormalItemBuy(ShopSCenterBean row) =>
        shopSCenterTips.ShowDetails(
            ShopType.Normal,
            row.hashId.ToString(CultureInfo.InvariantCulture),
            row.itemId,
            row.dicContent,
            row.getAmount,
            row.payType,
            row.price
        );

    public void ClickRotatingBuy(ShopSCenterGoodsItem cell, ShopAllItemsBean good, PayType currency, int price)
    {
        shopSCenterTips.Cell = cell;
        shopSCenterTips.ShowDetails(
            cell.Tab.ShopType,
            good.hashId,
            good.itemId,
            good.dicContent,
            good.getNums,
            currency,
            price,
            cell.cur_index
        );
    }

    /// <summary>Whether a paid refresh of today is left; otherwise the player is told, or offered a higher VIP level.</summary>
    public bool RefreshShopCheck(VIP_Privilege privilege)
    {
        if (GlobleInfo2Dispatch.Instance.GetVIPLimit(privilege) != 0)
            return true;
        if (FixedDataPurchaseItems.Instance.IsMaxVIPLV())
            GetAwardsManager.Instance?.SetFloatTips(LocalizationEx.Get("k1999", true));
        else
            FDUtils.AskVIPPurchase(
                LocalizationEx
                    .Get("k1998", true)
                    .Replace("{0}", (RoleDispatch.Instance.vip + 1).ToString(CultureInfo.InvariantCulture))
            );
        return false;
    }

    protected override void Start()
    {
        btnBack.OnClick(() =>
        {
            // Opened from a monster's equipment, the shop hands the bar back to the details page beneath it.
            if (UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_MDetails)) is null)
                Panel_Money.Instance?.Show(false);
            else
                Panel_Money.Instance?.Show(true, ShowType.None);
            this.Dismiss();
        });
        TabsList.Changed = ClickTab;
        GlobleInfo2Dispatch.Instance.Restocked += OnRestocked;
        ClickTab(0);
    }

    protected override void OnDestroy() => GlobleInfo2Dispatch.Instance.Restocked -= OnRestocked;

    void initPanelData()
    {
        scrollView.Fill(
            FDShopSCenter.Instance.GetShopNormal().Values,
            (ShopSCenterItem cell, ShopSCenterBean row) => cell.UpdatePanel(row, ClickNormalItemBuy)
        );
        scrollView.ResetPosition();
    }

    /// <summary>New goods are shown at once, and a timed restock starts the tab's next countdown.</summary>
    void OnRestocked(ShopType type, bool paid)
    {
        if (TabOf(type) is not { } tab)
            return;
        tab.initData();
        if (paid)
            tab.UpdateRefreshCount(GlobleInfo2Dispatch.Instance.GetVIPLimit(tab.Privilege));
        else
            cdTimerMan.RestartTimer(type);
    }
}
