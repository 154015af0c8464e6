namespace Ember.Tables.Map;

/// <summary>The NPCs of one area.</summary>
public sealed class NPCArea
{
    public GameAreaType gameArea;
    public List<NPCCData> npccDatas = [];
}
