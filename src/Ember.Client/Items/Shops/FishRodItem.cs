/*
 * Fills one cell of the rod shop and passes a click anywhere on it to the owner's callback. The
 * owner also keeps the choice and calls ShowShadow to mark or unmark the cell.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One rod of the rod shop; the whole cell is its button.</summary>
public sealed class FishRodItem : Component
{
    [Bind]
    ItemIcon itemIcon = null!;

    [Bind]
    Label labName = null!,
        labPay = null!,
        labNum = null!;

    [Bind]
    Image payType = null!;

    [Bind]
    Node shadow = null!;

    public void UpdatePanel(ShopFishingBean bean, Action choose)
    {
        var goods = FDUtils.GetReward(bean.itemId);
        Node.Name = bean.itemId;
        itemIcon.Show(goods);
        labName.Text = goods.name;
        labPay.Text = bean.price.ToString(CultureInfo.InvariantCulture);
        // Only coins are told apart; any other pay type is shown with the diamond icon.
        payType.SpriteName =
            bean.payType == PayType.Coin ? FDUtils.getCoinIcon() : FDUtils.GetPayTypeIcon(PayType.Diamond, false);
        // Written for single rods too, as x1.
        labNum.Text = $"x{bean.getAmount}";
        Node.OnClick(choose);
    }

    /// <summary>The chosen rod stands forward, shaded.</summary>
    public void ShowShadow(bool status)
    {
        // Both values are set for either state, so false returns the cell to its normal size of 1.
        shadow.Active = status;
        Node.LocalScale = new(status ? 1.06f : 1f);
    }
}
