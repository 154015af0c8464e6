using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One rotating tab of the special shop: its grid of goods from the player's list, and its paid refresh.</summary>
public abstract class RotatingTab : Component
{
    [Bind]
    ListView parents = null!;

    [Bind]
    Node btnRefresh = null!;

    [Bind]
    Label lab_refresh_count = null!;

    public abstract ShopType ShopType { get; }
    public abstract VIP_Privilege Privilege { get; }
    public abstract PayType Currency { get; }

    /// <summary>A good's price before the tab's factor.</summary>
    public abstract int ListPrice(ShopAllItemsBean good);

    /// <summary>The goods of the grid's cells, in order; each with its position.</summary>
    protected virtual IEnumerable<ShopAllItemsBean> Cells(IReadOnlyList<ShopAllItemsBean> sorted) => sorted;

    protected virtual bool Sorts => true;

    public bool IsBuyable(string hashId) => GlobleInfo2Dispatch.Instance.GetShopBuyState(ShopType, hashId);

    public void initData()
    {
        var goods =
            GlobleInfo2Dispatch.Instance.GInfo2Bean.Shops.GetValueOrDefault(ShopType)?.Goods.Keys.ToList() ?? [];
        var cells = Cells(Sorts ? SortItem(goods) : [.. Known(goods)]).ToList();
        parents.Fill(
            Enumerable.Range(0, cells.Count),
            (ShopSCenterGoodsItem cell, int at) => cell.UpdatePanel(this, cells[at], at)
        );
        parents.ResetPosition();
    }

    public void UpdateRefreshCount(int remaind_count)
    {
        if (remaind_count >= 0)
            lab_refresh_count.Text = LocalizationEx
                .Get("k1997", true)
                .Replace("{0}", remaind_count.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Start()
    {
        btnRefresh.OnClick(ClickRefresh);
        UpdateRefreshCount(GlobleInfo2Dispatch.Instance.GetVIPLimit(Privilege));
    }

    /// <summary>The goods that the table knows, up to the first that it does not.</summary>
    static IEnumerable<ShopAllItemsBean> Known(IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            if (FDShopSCenter.Instance.GetItemBean(id) is not { } good)
            {
                Log.Error("错误的ItemId:" + id);
                yield break;
            }
            yield return good;
        }
    }

    static List<ShopAllItemsBean> SortItem(IEnumerable<string> ids)
    {
        var known = Known(ids).ToList();
        return
        [
            .. RotatingGoods
                .Sorted(known.Select(good => good.hashId), id => known.First(good => good.hashId == id).SortPriority)
                .Select(id => known.First(good => good.hashId == id)),
        ];
    }

    /// <summary>The server refused a refresh, so its price comes back, whether or not the shop is still open.</summary>
    static void Refunded(PayType currency, int cost)
    {
        Payments.Refund(currency, cost);
        GetAwardsManager.Tip("items_refused");
    }

    void ClickRefresh()
    {
        if (Panel_ShopSCenter.Instance?.RefreshShopCheck(Privilege) != true)
            return;
        var cost = FDShopSCenter.Instance.GetSettings(ShopType)?.refresh_cost ?? 0;
        if (!FDUtils.Payout(Currency, cost, false))
            return;

        var question = LocalizationEx
            .Get("k8392", true)
            .Replace("{0}", cost.ToString(CultureInfo.InvariantCulture))
            .Replace("{1}", FDUtils.GetPayTypeName(Currency));
        UIConfirmationBox.With(box =>
            box.Show(
                question,
                () =>
                {
                    // The balance may have changed while the question was open: no payment, no request.
                    if (FDUtils.Payout(Currency, cost, true))
                        GlobleInfo2Dispatch.Instance.RefreshShopRequest(ShopType, () => Refunded(Currency, cost));
                },
                null
            )
        );
    }
}
