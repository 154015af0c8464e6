using Ember.Tables.Items;

namespace Ember.Tables.Shops;

/// <summary>A good of the skill-book shop.</summary>
public sealed class ShopSBookBean
{
    public int hashId;
    public string itemId = "";
    public int getAmount;
    public PayType payType;
    public int price;
}
