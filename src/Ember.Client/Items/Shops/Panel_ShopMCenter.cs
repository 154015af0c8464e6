using Ember.Client.Data;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The shop of every town: goods for coins at fixed prices, in two tabs.</summary>
public sealed class Panel_ShopMCenter : ShopPanel<Panel_ShopMCenter>
{
    protected override ShopRules Rules { get; } = new(ShopItemsProtocol.Area_M_CenterBuyItemsRequest, false);

    protected override IEnumerable<ShopRow> Rows(int type) =>
        FDShopMCenter.dic_shopMCBean.Values.Where(row => row.type == type && row.payType != PayType.Diamond);
}
