using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Fruits that monsters are fed, in two tabs, for coins or diamonds.</summary>
public sealed class Panel_ShopFruit : ShopPanel<Panel_ShopFruit>
{
    protected override ShopRules Rules { get; } = new(ShopItemsProtocol.Area_FruitBuyItemsRequest, true);

    protected override IEnumerable<ShopRow> Rows(int type) =>
        FDShopFruit.dic_shopFruitBean.Values.Where(row => row.type == type);

    /// <summary>Opened over the feeding panel, the shop leaves the currency bar to it.</summary>
    protected override void ClickBtnBack()
    {
        if (UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_EatFruits)) is null)
            Panel_Money.Instance?.Show(false);
        this.Dismiss();
    }
}
