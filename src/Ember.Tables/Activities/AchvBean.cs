using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>An achievement.</summary>
public sealed class AchvBean
{
    [Key]
    public string hashId = "";
    public AchvType type = AchvType.monster;

    [Refers(Referent.Reward)]
    public List<string> rewardIds = [];
    public List<int> rewardCount = [];

    [Refers(Referent.Picture)]
    public string achvIcon = "";

    [Refers(Referent.Text)]
    public string achvNameKey = "";

    [Refers(Referent.Text)]
    public string descKey = "";
    public int totalProgres;

    /// <summary>What the server counts; the client only shows the count.</summary>
    public AchvGoal goal;
}
