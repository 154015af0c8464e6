using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Shops;

/// <summary>A good of the fruit shop.</summary>
public sealed class ShopFruitBean
{
    [Key]
    public int hashId;

    /// <summary>The tab.</summary>
    public int type;

    [Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;
    public PayType payType;
    public int price;
}
