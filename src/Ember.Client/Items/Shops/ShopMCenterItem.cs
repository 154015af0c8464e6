using System.Globalization;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One row of a shop of plain rows: the town shop, the fruit shop and the skill-book shop.</summary>
public sealed class ShopMCenterItem : Component
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!;

    [Bind]
    PriceButton btnBuy = null!;

    public void UpdatePanel(ShopRow row, Action<ShopRow> choose)
    {
        var goods = FDUtils.GetReward(row.itemId);
        Node.Name = row.itemId;
        spIcon.Show(goods, row.getAmount > 1 ? row.getAmount.ToString(CultureInfo.InvariantCulture) : "");
        labTitle.Text = ShopMCenterTips.NameOf(goods, row.getAmount);
        labDesc.Text = goods.desc;
        btnBuy.Show(row.payType, Localization.Get("k8261") + row.price, () => choose(row));
    }
}
