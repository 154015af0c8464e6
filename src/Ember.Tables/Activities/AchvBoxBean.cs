using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A chest that achievement points open.</summary>
public sealed class AchvBoxBean
{
    [Key]
    public int boxId;
    public int needPoints;

    [Refers(Referent.Reward)]
    public string[] rewards = [];
    public List<int> rewardsNum = [];
}
