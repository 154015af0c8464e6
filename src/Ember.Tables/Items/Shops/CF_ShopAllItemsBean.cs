/*
 * Describes a good of the rotating tabs, assigned to a tab by its sub type.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>A good of the special shop's rotating tabs.</summary>
public sealed class CF_ShopAllItemsBean
{
    [Key]
    public string hashId = "";

    [Refers(Referent.Item)]
    public string itemId = "";

    [Format(CellFormat.ColonCounts), Refers(Referent.Reward)]
    public string content = "";
    public ShopSubType subType;
    public int getNums;
    /// <summary>
    /// Four price columns stand side by side here, where CF_ShopSCenterBean has a single price and
    /// a payType to say its currency.
    /// </summary>
    public int price_diamond;
    public int price_tgfrga;
    public int price_nut;
    public int price_soul;
    public int sort_priority;
}
