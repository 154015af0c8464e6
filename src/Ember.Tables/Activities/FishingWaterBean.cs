using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>What bites in the water of one area: items and wild monsters, each list with its weights.</summary>
public sealed class FishingWaterBean
{
    [Key]
    public GameAreaType gameArea;

    [Format(CellFormat.TextList), Refers(Referent.Item)]
    public string itemIds = "";

    [Format(CellFormat.NumberList)]
    public string itemWeights = "";

    [Format(CellFormat.TextList), Refers(Referent.MonsterAI)]
    public string monIds = "";

    [Format(CellFormat.NumberList)]
    public string monWeights = "";
}
