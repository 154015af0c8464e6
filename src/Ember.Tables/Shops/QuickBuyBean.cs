using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Shops;

/// <summary>An offer of stamina or coins.</summary>
public sealed class QuickBuyBean
{
    [Key]
    public int hashId;

    [Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;
    public PayType payType;
    public int price;
    public float discount;
}
