using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The growth-potion shop. It has no table, so it lists no goods.</summary>
public sealed class FDShopGpadPotion : MonoSingleton<FDShopGpadPotion>
{
    public readonly Dictionary<M_Attribute, List<ShopUpadPotionBean>> dic_shopBean = [];
}
