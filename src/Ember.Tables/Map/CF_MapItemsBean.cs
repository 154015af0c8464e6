using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>What a chest holds.</summary>
public sealed class CF_MapItemsBean
{
    [Key]
    public GameAreaType gameArea;

    /// <summary>The chest's number within its area.</summary>
    [Key]
    public int AreaId;

    [Format(CellFormat.RewardPair), Refers(Referent.Reward)]
    public string bouns = "";
}
