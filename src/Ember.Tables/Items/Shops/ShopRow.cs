using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>An amount of one item for a price: what the rows of the simple shops have in common.</summary>
public abstract class ShopRow
{
    [Key]
    public int hashId;

    [Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;
    public PayType payType;
    public int price;
}
