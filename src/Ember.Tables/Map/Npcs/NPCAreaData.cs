namespace Ember.Tables.Map;

/// <summary>The NPCs of one map, by area.</summary>
public sealed class NPCAreaData
{
    public MapAreaType mapArea;
    public List<NPCArea> areaDatas = [];
}
