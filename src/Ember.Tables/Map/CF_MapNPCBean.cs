using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>The present that an NPC hands out once.</summary>
public sealed class CF_MapNPCBean
{
    [Key]
    public GameAreaType gameArea;

    [Key, Refers(Referent.Text)]
    public string npckey = "";

    [Format(CellFormat.RewardPair), Refers(Referent.Reward)]
    public string bouns = "";
}
