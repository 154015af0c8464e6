using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One row of the town shop.</summary>
public sealed class ShopMCenterItem : Component
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!;

    [Bind]
    PriceButton btnBuy = null!;

    public void UpdatePanel(ShopMCenterBean row, Action<ShopMCenterBean> choose)
    {
        var goods = FDUtils.GetReward(row.itemId);
        Node.Name = row.itemId;
        spIcon.Show(goods, row.getAmount > 1 ? row.getAmount.ToString(CultureInfo.InvariantCulture) : "");
        // A pack reads apart from the single piece beside it.
        labTitle.Text = row.getAmount > 1 ? $"{goods.name} × {row.getAmount}" : goods.name;
        labDesc.Text = goods.desc;
        btnBuy.Show(row.payType, Localization.Get("k8261") + row.price, () => choose(row));
    }
}
