using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>Rewards of a range of time-gate floors.</summary>
public sealed class CF_TGateRewardBean
{
    [Refers(Referent.Reward)]
    public List<string> rewardIds = [];
    public List<int> amount = [];
    public string c_floorIds = "";
}
