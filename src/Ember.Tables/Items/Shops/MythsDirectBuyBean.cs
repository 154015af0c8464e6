using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>The price of buying a mythical monster outright.</summary>
public sealed class MythsDirectBuyBean
{
    [Key]
    public MythBuyType mythBuyType;
    public PayType payType;
    public int payout;
}
