/*
 * Describes a good with a single price, counted in the currency that payType names.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>A good of the special shop's standing tab.</summary>
public sealed class CF_ShopSCenterBean
{
    [Key]
    public int hashId;

    /// <summary>
    /// Kept as a plain number and tied to ShopType only by the attribute, whereas CF_ShopSetsBean
    /// declares its key as the enum itself.
    /// </summary>
    [Named(typeof(ShopType))]
    public int type;

    [Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;

    [Format(CellFormat.ColonCounts), Refers(Referent.Reward)]
    public string content = "";
    public PayType payType;
    public int price;
}
