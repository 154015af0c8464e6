using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Goods for diamonds; some ask for a VIP level.</summary>
public sealed class pnl_vip_buy : RotatingTab
{
    public override ShopType ShopType => ShopType.VIP;
    public override VIP_Privilege Privilege => VIP_Privilege.VIPShop;
    public override PayType Currency => PayType.Diamond;

    public override int ListPrice(ShopAllItemsBean good) => good.price_diamond;

    /// <summary>Below the highest level, the fifth cell offers the first good again, for the next level up.</summary>
    protected override IEnumerable<ShopAllItemsBean> Cells(IReadOnlyList<ShopAllItemsBean> sorted)
    {
        var below = RoleDispatch.Instance.vip < FixedDataPurchaseItems.Instance.MaxVIPLevel;
        for (var at = 0; at < sorted.Count; at++)
            yield return below && at == RotatingGoods.LockedFrom ? sorted[0] : sorted[at];
    }
}

/// <summary>Goods for Time Shards.</summary>
public sealed class pnl_tgate_buy : RotatingTab
{
    public override ShopType ShopType => ShopType.TimeGate;
    public override VIP_Privilege Privilege => VIP_Privilege.TGateShop;
    public override PayType Currency => PayType.TGShard;

    public override int ListPrice(ShopAllItemsBean good) => good.price_tgfrga;
}

/// <summary>Goods for Miracle Nuts, in the order the server sent them.</summary>
public sealed class pnl_nut_buy : RotatingTab
{
    public override ShopType ShopType => ShopType.Nut;
    public override VIP_Privilege Privilege => VIP_Privilege.NutShop;
    public override PayType Currency => PayType.Nut;
    protected override bool Sorts => false;

    public override int ListPrice(ShopAllItemsBean good) => good.price_nut;
}

/// <summary>Goods for Monster Souls.</summary>
public sealed class pnl_soul_buy : RotatingTab
{
    public override ShopType ShopType => ShopType.Soul;
    public override VIP_Privilege Privilege => VIP_Privilege.SoulShop;
    public override PayType Currency => PayType.MonSoul;

    public override int ListPrice(ShopAllItemsBean good) => good.price_soul;
}
