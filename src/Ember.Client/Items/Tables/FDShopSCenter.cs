/*
 * Holds the special shop's standing goods, rotating goods, VIP discounts and tab settings, which
 * Load reads from their tables. The lookups by key give null for an unknown key. A discount that
 * is not found counts as 1, which leaves the price as it is.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The goods and settings of the special shop.</summary>
public sealed class FDShopSCenter : TableSingleton<FDShopSCenter>
{
    readonly Dictionary<int, ShopSCenterBean> dic_normal = [];
    readonly Dictionary<string, ShopAllItemsBean> dic_allItem = [];
    /// <summary>
    /// The rows carry no level here: position alone gives it, with index 0 for level 1, so the
    /// table must be in level order.
    /// </summary>
    readonly List<float> vip_lv_discount = [];
    readonly Dictionary<ShopType, ShopSetsBean> dic_shopSets = [];

    public override void Load(TableStore tables)
    {
        dic_normal.AddAll(tables.Rows(GameTables.ShopSCenter), row => row.hashId, row => new ShopSCenterBean(row));
        dic_allItem.AddAll(
            tables.Rows(GameTables.ShopSCenterRotating),
            row => row.hashId,
            row => new ShopAllItemsBean(row)
        );
        vip_lv_discount.AddRange(tables.Rows(GameTables.ShopSCenterVIPDiscounts).Select(row => row.discount));
        dic_shopSets.AddAll(
            tables.Rows(GameTables.ShopSCenterTabs),
            row => row.shop_type,
            row => new ShopSetsBean(row)
        );
    }

    public Dictionary<int, ShopSCenterBean> GetShopNormal() => dic_normal;

    public ShopAllItemsBean? GetItemBean(string hashId) => dic_allItem.GetValueOrDefault(hashId);

    public ShopSetsBean? GetSettings(ShopType shopType) => dic_shopSets.GetValueOrDefault(shopType);

    public float GetOtherDiscount(ShopType shopType) => GetSettings(shopType)?.discount ?? 1;

    public float GetVIPDiscount(int vip_lv)
    {
        if (vip_lv > vip_lv_discount.Count)
            Log.Error($"vip_lv:{vip_lv - 1} count:{vip_lv_discount.Count}");
        // Level 3 reads index 2. Level 0 gives 1 without a log entry, while a level beyond the
        // last row gives 1 and is logged.
        return vip_lv >= 1 && vip_lv <= vip_lv_discount.Count ? vip_lv_discount[vip_lv - 1] : 1;
    }
}
