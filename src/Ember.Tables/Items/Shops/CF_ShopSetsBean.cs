/*
 * Gives a shop tab, found by its ShopType, its refresh times, refresh cost and discount.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>The settings of a rotating tab.</summary>
public sealed class CF_ShopSetsBean
{
    [Key]
    public ShopType shop_type;

    /// <summary>
    /// Stays cell text in the row, so a reader has to parse the times.
    /// </summary>
    [Format(CellFormat.Times)]
    public string AutoRefreshTimer = "";
    public PayType payType;
    public int refresh_cost;
    public float discount;
}
