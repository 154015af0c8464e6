using Ember.Tables.Items;

namespace Ember.Tables.Items;

/// <summary>An offer of the mythical-egg exchange.</summary>
public sealed class ExchM_ShardBean
{
    public int hashId;
    public string rewardId = "";
    public int price;
    public string shardId = "";
    public int getAmount;
    public PayType payType;
}
