/*
 * Shows one offer in detail and buys it ahead of the server's answer. ShowDetails ties the accept
 * button to the bean it was given; PurchaseItem checks and takes the price, then purchaseItemComm
 * hands over the goods, sends the request and passes along a takeBack that reverses both. Each pay
 * type pairs its charge with a matching refund, so a new one needs both.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Activities;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>The detail of an offer, with the way to buy it; it stays open so that the same can be bought again.</summary>
public sealed class FTreeExchangeTips : Component
{
    [Bind]
    Node tipsRoot = null!,
        btnCancel = null!,
        btnAccept = null!;

    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!,
        labPay = null!,
        labNumHas = null!;

    [Bind]
    Image spPayType = null!;

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    public void ShowDetails(FTreeExchBean fTreeExchBean)
    {
        var item = FDUtils.GetReward(fTreeExchBean.itemId);
        spIcon.Show(fTreeExchBean.itemId, fTreeExchBean.getAmount >= 2 ? $"{fTreeExchBean.getAmount}" : "");
        labTitle.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("ftree_buy_title"), item.name);
        labDesc.Text = "[b]" + LocalizationEx.Get("k8268") + "[/b]\n" + item.desc;
        FTreeExchangeItem.ShowPrice(spPayType, fTreeExchBean.payType);
        labPay.Text = "x  " + fTreeExchBean.price;
        labNumHas.Text = $"{Bag.GetItemCount(fTreeExchBean.itemId)}";
        btnCancel.OnClick(() => tipsRoot.Active = false);
        // The bean is captured here, so accepting buys the offer that this call has shown.
        btnAccept.OnClick(() => PurchaseItem(fTreeExchBean));
        tipsRoot.Active = true;
    }

    public void PurchaseItem(FTreeExchBean bean)
    {
        AudioManager.Instance.PlaySound(SoundType.Click);
        switch (bean.payType)
        {
            // The guarded case has to stand before the plain one, since cases are tried in order.
            // At a price of 10, a bag with 9 fruit stops here and one with 10 goes on to the
            // purchase.
            case PayType.Nut when Bag.GetItemCount(Panel_FTreeExchange.Fruit) < bean.price:
                UIConfirmationBox.With(box =>
                    box.Show(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            LocalizationEx.Get("k1904"),
                            LocalizationEx.Get("k70109", true)
                        ),
                        LocalizationEx.Get("k8008"),
                        null
                    )
                );
                break;
            case PayType.Nut:
                Bag.UpdateItem(Panel_FTreeExchange.Fruit, -bean.price, false);
                // The refund returns exactly what the line above took, from the same bean.
                purchaseItemComm(bean, () => Bag.UpdateItem(Panel_FTreeExchange.Fruit, bean.price, false));
                Panel_FTreeExchange.Instance?.RefreshNutNum();
                break;
            case PayType.Coin when RoleDispatch.Coins < bean.price:
                UIConfirmationBox.Tell("k900027");
                break;
            case PayType.Coin:
                RoleDispatch.Instance.setCoins(-bean.price);
                purchaseItemComm(bean, () => RoleDispatch.Instance.setCoins(bean.price));
                break;
        }
    }

    /// <param name="refund">Gives the price back if the server refuses; the goods go back with it.</param>
    public void purchaseItemComm(FTreeExchBean bean, Action refund)
    {
        var item = FDUtils.GetReward(bean.itemId);
        GetAwardsManager.Instance?.SetAwardsItem(bean.getAmount, item.icon, item.name);
        // The goods enter the bag before the server has answered, so the count below already
        // includes them.
        Bag.UpdateItem(bean.itemId, bean.getAmount, false);
        labNumHas.Text = $"{Bag.GetItemCount(bean.itemId)}";
        ShopItemsDispatch.Instance.BuyItemsRequest(
            ShopItemsProtocol.Area_FTreeBuyItemsRequest,
            bean.hashId,
            takeBack: () =>
            {
                // Reverses both halves of the purchase: for 5 pieces at a price of 20, 5 leave the
                // bag and 20 come back. The fruit number is refreshed after the refund, or it
                // would still show the lower count.
                Bag.UpdateItem(bean.itemId, -bean.getAmount, false);
                refund();
                Panel_FTreeExchange.Instance?.RefreshNutNum();
            }
        );
    }

    /// <summary>
    /// Hidden until ShowDetails has filled it.
    /// </summary>
    protected override void Awake() => tipsRoot.Active = false;
}
