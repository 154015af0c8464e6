namespace Ember.Tables.Items;

/// <summary>The VIP tab's price factor; the first row is VIP level 1.</summary>
public sealed class VIPDiscountBean
{
    public float discount;
}
