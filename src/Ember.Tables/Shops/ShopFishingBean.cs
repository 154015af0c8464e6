/*
 * Holds a good's row, keyed by hashId; its discount is text, whereas the one in QuickBuyBean is a
 * number.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Shops;

/// <summary>A good of the rod shop.</summary>
public sealed class ShopFishingBean
{
    [Key]
    public int hashId;

    [Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;
    public PayType payType;
    public int price;
    public string discount = "";
}
