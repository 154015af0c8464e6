using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Tables.Items;

/// <summary>A set of one element's growth potions.</summary>
public sealed class ShopUpadPotionBean
{
    public int hashId;
    public M_Attribute mon_attri;
    public string[] itemIds = [];
    public int getAmount;
    public PayType payType;
    public int price;
}
