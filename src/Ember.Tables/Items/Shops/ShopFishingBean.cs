namespace Ember.Tables.Items;

/// <summary>A good of the rod shop.</summary>
public sealed class ShopFishingBean : ShopRow
{
    public string discount = "";
}
