using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A trainer who can be fought on the map and again from the instance list.</summary>
public sealed class CF_Fub1TrainerBean
{
    public AreaCategory areaCategory;
    public MapAreaType mapType;

    [Key]
    public GameAreaType gameAreaType;

    [Key, Refers(Referent.Text)]
    public string trainer_key = "";

    [Refers(Referent.Picture)]
    public string trainer_icon = "";

    [Format(CellFormat.TextList)]
    public string fight_monIds = "";
    public int cost_physical;
    public int get_exp;
    public int challange_count;

    [Format(CellFormat.CommaCounts), Refers(Referent.Reward)]
    public string rewards = "";
}
