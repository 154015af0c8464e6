/*
 * Fills one cell of a rotating tab. UpdatePanel stores the tab and the good and draws the icon and
 * title, then RefreshItemState works out the discount, the lock and the sold-out look.
 * RefreshItemState reads Tab and good, so UpdatePanel has to run first. ShopSCenterTips calls it
 * again with the cell's own cur_index after a purchase, and once more if the purchase is taken
 * back.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>A good of a rotating tab, with its list price, the price to pay, and its sold-out look.</summary>
public sealed class ShopSCenterGoodsItem : Component
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labPrice_old = null!,
        lv_vip_limit = null!;

    [Bind]
    PriceButton btnNormal = null!;

    [Bind]
    Node btnShouQing = null!;

    ShopAllItemsBean good = null!;

    public RotatingTab Tab { get; private set; } = null!;

    /// <summary>The position in the grid, from 0.</summary>
    public int cur_index { get; private set; }

    public int discount_price { get; private set; }

    public void UpdatePanel(RotatingTab tab, ShopAllItemsBean bean, int index)
    {
        (Tab, good) = (tab, bean);
        var goods = FDUtils.GetReward(bean.itemId);
        Node.Name = $"{tab.ShopType}{index}";
        spIcon.Show(goods, bean.getNums > 1 ? bean.getNums.ToString(CultureInfo.InvariantCulture) : "");
        labTitle.Text = goods.name;
        RefreshItemState(index);
    }

    public void RefreshItemState(int index)
    {
        cur_index = index;
        var locked = false;
        float factor;
        if (Tab.ShopType == ShopType.VIP)
        {
            var (vip, highest) = (RoleDispatch.Instance.vip, FixedDataPurchaseItems.Instance.MaxVIPLevel);
            var shown = Math.Max(vip, 1);
            // Below the highest level, cells from LockedFrom on show and price the next level: at
            // VIP 2 they read VIP3 with that level's discount. At VIP 0, shown starts from 1, so
            // they read VIP2.
            if (index >= RotatingGoods.LockedFrom && shown < highest)
                (shown, locked) = (shown + 1, true);
            factor = FDShopSCenter.Instance.GetVIPDiscount(shown);
            lv_vip_limit.Text = $"VIP[i][b]{shown}";
        }
        else
            factor = FDShopSCenter.Instance.GetOtherDiscount(Tab.ShopType);
        lv_vip_limit.Node.Active = Tab.ShopType == ShopType.VIP;

        var price = Tab.ListPrice(good);
        discount_price = RotatingGoods.Discounted(price, factor);
        labPrice_old.Text = Localization.Format("sshop_was", price);
        labPrice_old.Node.Active = discount_price != price;
        // The lock is tested first, so a good repeated in a locked cell keeps its price button
        // there even when the good itself is sold out.
        var buyable = locked || Tab.IsBuyable(good.hashId);
        btnNormal.Node.Active = buyable;
        btnShouQing.Active = !buyable;
        btnNormal.Show(
            Tab.Currency,
            discount_price.ToString(CultureInfo.InvariantCulture),
            () => Panel_ShopSCenter.Instance?.ClickRotatingBuy(this, good, Tab.Currency, discount_price)
        );
        btnShouQing.OnClick(() => Log.Info("点击了售罄"));
    }
}
