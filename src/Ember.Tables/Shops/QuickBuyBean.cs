namespace Ember.Tables.Shops;

/// <summary>An offer of stamina or coins.</summary>
public sealed class QuickBuyBean : ShopRow
{
    public float discount;
}
