/*
 * Shows the fishing rods of the shop table and buys the selected one for coins or diamonds. The
 * position in selected ties the panel together: the cells compare themselves with it, and the
 * details and the purchase read their row through it. Clicking a cell therefore only moves the
 * selection, and ClickBuy pays, credits the rod and reports the purchase with a callback that
 * undoes it on refusal.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Rods in one row of cells; the chosen one is described, and one button buys it.</summary>
public sealed class Panel_FishRodShop : UISingleton<Panel_FishRodShop>
{
    [Bind]
    Node btn_close = null!,
        btn_buy = null!;

    [Bind]
    Label lab_desc = null!,
        lab_num = null!;

    [Bind]
    ListView scrollView = null!;

    ShopFishingBean[] rows = [];
    int selected;

    /// <summary>
    /// Null when the table is empty or selected lies outside it, so callers test for a row instead
    /// of checking the index.
    /// </summary>
    ShopFishingBean? shopFishingBean => rows.ElementAtOrDefault(selected);

    public void initPanelData()
    {
        rows = [.. FDShopFishing.dic_ShopFishing.Values];
        // The second rod is the one a newcomer is pointed at; a shorter list starts on its first.
        selected = rows.Length > 1 ? 1 : 0;
        // The list is filled with positions rather than rows, because ShowCell needs the index
        // both to find the row and to tell whether it is the selected one.
        scrollView.Fill(Enumerable.Range(0, rows.Length), (FishRodItem cell, int at) => ShowCell(cell, at));
        scrollView.ResetPosition();
        showDetails();
    }

    public void ClickItem(int index)
    {
        // Must be set before the redraw and showDetails, since the highlight and the description
        // are both worked out from it.
        selected = index;
        scrollView.Refresh();
        showDetails();
    }

    public void showDetails()
    {
        // With no row selected the buy button is hidden and both labels are emptied, so no earlier
        // text remains.
        btn_buy.Active = shopFishingBean is not null;
        if (shopFishingBean is not { } row)
        {
            lab_desc.Text = lab_num.Text = "";
            return;
        }

        var goods = FDUtils.GetReward(row.itemId);
        lab_desc.Text = $"[ff9600]{LocalizationEx.Get("k120002", true)}[5870C5FF]{goods.desc}";
        // A discount of "1" takes a text of its own with no number filled in; any other value, say
        // "0.8", is put into the {0} of the second text. The result then fills {1} of the amount
        // line.
        var discount =
            row.discount == "1"
                ? LocalizationEx.Get("k1923", true)
                : LocalizationEx.Get("k1922", true).Replace("{0}", row.discount);
        lab_num.Text = LocalizationEx
            .Get("k1921", true)
            .Replace("{0}", row.getAmount.ToString(CultureInfo.InvariantCulture))
            .Replace("{1}", discount);
    }

    public void ClickBuy()
    {
        if (shopFishingBean is not { } row)
            return;
        // A balance that is too small fails its guard and falls to default, as does any other pay
        // type, so the method leaves with nothing paid, credited or sent.
        switch (row.payType)
        {
            case PayType.Coin when RoleDispatch.Instance.isEnoughCoin(row.price, false):
                RoleDispatch.Instance.setCoins(-row.price);
                break;
            case PayType.Diamond when RoleDispatch.Instance.isEnoughDiamond(row.price, false):
                RoleDispatch.Instance.setDiamonds(-row.price);
                break;
            default:
                return;
        }

        FDUtils.RewardUpdateItem(row.itemId, row.getAmount, tips: true);
        // The callback holds the row that was bought, so selecting another rod before the reply
        // arrives does not change what is taken back.
        ShopItemsDispatch.Instance.BuyFishRodRequest(
            row.hashId,
            () => Purchases.TakeBack(row.payType, row.price, [(row.itemId, row.getAmount)])
        );
    }

    protected override void Start()
    {
        btn_close.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        btn_buy.OnClick(ClickBuy);
        initPanelData();
    }

    void ShowCell(FishRodItem cell, int index)
    {
        cell.UpdatePanel(rows[index], () => ClickItem(index));
        cell.ShowShadow(index == selected);
    }
}
