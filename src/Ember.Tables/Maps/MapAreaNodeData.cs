using Ember.Tables.Schema;

namespace Ember.Tables.Maps;

/// <summary>A town or road of the world map.</summary>
public sealed class MapAreaNodeData
{
    [Key]
    public int kID;
    public List<GameAreaType> gameAreasList = [];
    public List<GameAreaType> quickEnterList = [];
}
