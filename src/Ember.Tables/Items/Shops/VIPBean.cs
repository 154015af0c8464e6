/*
 * Turns a raw VIP row into lookups: Cells.Counts parses the gift pack with '#' and ':' and
 * receives onRepeat.
 */
namespace Ember.Tables.Items;

/// <summary>The price, gift pack and privileges of a VIP level.</summary>
public sealed class VIPBean(CF_VIPBean row, Action<string>? onRepeat = null)
{
    public int need_diamonds = row.need_diamonds;
    public Dictionary<string, int> dic_giftpack = Cells.Counts(row.giftpack, '#', ':', onRepeat);
    /// <summary>
    /// Has an entry for each VIP_Privilege value; a new enum member needs its own line here, or
    /// indexing by it throws.
    /// </summary>
    public Dictionary<VIP_Privilege, int> privil_count = new()
    {
        [VIP_Privilege.BuyPhy] = row.buy_physical,
        [VIP_Privilege.VIPShop] = row.vip_shop,
        [VIP_Privilege.TGateShop] = row.tgate_shop,
        [VIP_Privilege.NutShop] = row.nut_shop,
        [VIP_Privilege.SoulShop] = row.soul_shop,
        [VIP_Privilege.BuyCoin] = row.buy_coin,
        [VIP_Privilege.ResetFuben] = row.reset_fb,
    };
}
