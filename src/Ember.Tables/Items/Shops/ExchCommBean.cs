using Ember.Tables.Items;

namespace Ember.Tables.Items;

/// <summary>An offer of a ticket exchange.</summary>
public sealed class ExchCommBean
{
    public int hashId;
    public string rewardId = "";
    public int price;
    public int getAmount;
    public PayType payType;
}
