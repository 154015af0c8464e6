using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Shops;

/// <summary>A good of the centre shop.</summary>
public sealed class ShopMCenterBean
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
