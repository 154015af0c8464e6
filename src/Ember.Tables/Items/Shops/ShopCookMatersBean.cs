/*
 * Carries one table row keyed by hashId, with getItemId marked as a reference to an item.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>A cooking material on sale.</summary>
public sealed class ShopCookMatersBean
{
    [Key]
    public int hashId;

    [Refers(Referent.Item)]
    public string getItemId = "";
    public int getAmount;
    public PayType payType;
    public int price;
}
