using Ember.Client.Data;
using Ember.Client.Growth;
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

    /// <summary>
    /// Opened over the feeding panel, the shop hands back to it with the fruits just bought counted,
    /// and leaves the currency bar to it; opened from the town, it takes the bar with it.
    /// </summary>
    protected override void ClickBtnBack()
    {
        this.Dismiss();
        if (UIEatFruit.Instance is { } feeding)
            feeding.ShowPanel_RefreshFruit();
        else
            Panel_Money.Instance?.Show(false);
    }
}
