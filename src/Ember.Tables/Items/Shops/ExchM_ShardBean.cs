/*
 * Carries one table row keyed by hashId, with rewardId marked as a reference to a reward and
 * shardId to an item.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>An offer of the mythical-egg exchange.</summary>
public sealed class ExchM_ShardBean
{
    [Key]
    public int hashId;

    [Refers(Referent.Reward)]
    public string rewardId = "";
    public int price;

    [Refers(Referent.Item)]
    public string shardId = "";
    public int getAmount;
    public PayType payType;
}
