using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>A town or road of the world map.</summary>
public sealed class MapAreaNodeData
{
    [Key]
    public int kID;
    public List<GameAreaType> gameAreasList = [];
    public List<GameAreaType> quickEnterList = [];
}
