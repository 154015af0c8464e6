namespace Ember.Tables.Items;

/// <summary>An offer of stamina or coins.</summary>
public sealed class QuickBuyBean : ShopRow
{
    public float discount;
}
