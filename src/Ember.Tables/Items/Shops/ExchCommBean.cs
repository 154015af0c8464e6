using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>An offer of the exchange shop: a reward for game tickets or Time Shards.</summary>
public sealed class ExchCommBean
{
    [Key]
    public int hashId;

    [Refers(Referent.Reward)]
    public string rewardId = "";
    public int price;
    public int getAmount;
    public PayType payType;
}
