/*
 * Sells a bag item from its quick-buy rows, either through a single price button or through a
 * stack of two that also show amounts. Open loads the panel, lets InitPanel choose and fill the
 * layout, and then sets the closing callback. Buy takes the payment through the base class,
 * credits the bag locally and reports the offer, leaving the panel open.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Sells a bag item in one offer or two.</summary>
public sealed class Panel_QuickBuyCommon : QuickBuyPanel<Panel_QuickBuyCommon>
{
    [Bind]
    Stack offers = null!;

    [Bind]
    PriceButton single = null!;

    public enum OpenType
    {
        One,
        Double,
    }

    /// <summary>
    /// No list means no offers. Open relies on the same lookup being non-null, so this has to be
    /// asked first.
    /// </summary>
    public static bool Sells(string itemId) => FDQuickBuyCommon.Instance.GetBuyBeans(itemId) is not null;

    /// <summary>Opens the panel on the offers of an item that it <see cref="Sells"/>.</summary>
    public static void Open(string itemId, Action? closed) =>
        UICore.Instance.LoadUI<Panel_QuickBuyCommon>(
            GameUIType.Panel_QuickBuyCommon,
            panel =>
            {
                var offers = FDQuickBuyCommon.Instance.GetBuyBeans(itemId)!;
                // One row gives the single button; two or more give the stack, which draws the
                // first two.
                panel.InitPanel(offers.Count > 1 ? OpenType.Double : OpenType.One, itemId, offers);
                panel.ClosePanelAction = closed;
            }
        );

    /// <summary>
    /// Needs at least one row, because the single layout reads buyBeans[0].
    /// </summary>
    public void InitPanel(OpenType openType, string ItemId, IReadOnlyList<QuickBuyBean> buyBeans)
    {
        lab_name.Text = "[b]" + ShowGoods(ItemId).name;
        ShowOwned(ItemId);
        var isDouble = openType == OpenType.Double;
        offers.Node.Active = isDouble;
        single.Node.Active = !isDouble;
        if (!isDouble)
        {
            var offer = buyBeans[0];
            single.Show(offer.payType, offer.price.ToString(CultureInfo.InvariantCulture), () => Buy(offer));
            return;
        }

        offers.Fill(
            buyBeans.Take(2),
            (PriceButton button, QuickBuyBean offer) =>
            {
                button.Show(offer.payType, offer.price.ToString(CultureInfo.InvariantCulture), () => Buy(offer));
                // Needs a child named amount with a Label, which the button of the single layout
                // is not asked for.
                button.Node.Find("amount")!.Require<Label>().Text = Localization.Format("k1954", offer.getAmount);
            }
        );
    }

    void ShowOwned(string itemId) =>
        lab_count.Text = BackPackDispatch.Instance.GetItemCount(itemId).ToString(CultureInfo.InvariantCulture);

    void Buy(QuickBuyBean offer)
    {
        if (!Pay(offer))
            return;
        BackPackDispatch.Instance.UpdateItem(offer.itemId, offer.getAmount, false);
        // Reads the bag again, so it has to follow UpdateItem.
        ShowOwned(offer.itemId);
        // Sends the row's own id, since two offers can be for the same item.
        ShopQuickBuyDispatch.Instance.QuickBuyRequest(offer.hashId);
    }
}
