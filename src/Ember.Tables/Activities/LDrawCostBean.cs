using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>The price of one way to draw.</summary>
public sealed class LDrawCostBean
{
    [Key]
    public LDrawType drawType;
    public int LDrawCount;
    public PayType payType;
    public int payout;
    public int RewardMonExp;
}
