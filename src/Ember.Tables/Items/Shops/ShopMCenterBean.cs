namespace Ember.Tables.Items;

/// <summary>A good of the centre shop.</summary>
public sealed class ShopMCenterBean : ShopRow
{
    /// <summary>The tab.</summary>
    public int type;
}
