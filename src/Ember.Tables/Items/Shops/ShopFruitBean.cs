namespace Ember.Tables.Items;

/// <summary>A good of the fruit shop.</summary>
public sealed class ShopFruitBean : ShopRow
{
    /// <summary>The tab.</summary>
    public int type;
}
