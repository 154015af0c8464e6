/*
 * Draws one good of the standing tab from its table row and hands that same row to the caller's
 * choose when the price button is tapped, so the cell needs no knowledge of the purchase.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>A good of the special shop's standing tab.</summary>
public sealed class ShopSCenterItem : Component
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!;

    [Bind]
    PriceButton btnBuy = null!;

    public void UpdatePanel(ShopSCenterBean row, Action<ShopSCenterBean> choose)
    {
        var goods = FDUtils.GetReward(row.itemId);
        Node.Name = row.itemId;
        // A single piece shows no count: 1 gives an empty caption, 5 gives 5.
        spIcon.Show(goods, row.getAmount > 1 ? row.getAmount.ToString(CultureInfo.InvariantCulture) : "");
        labTitle.Text = goods.name;
        btnBuy.Show(row.payType, row.price.ToString(CultureInfo.InvariantCulture), () => choose(row));
    }
}
