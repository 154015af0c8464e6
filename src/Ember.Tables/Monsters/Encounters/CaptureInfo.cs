using Ember.Tables.Maps;

namespace Ember.Tables.Monsters;

/// <summary>Where a species can be caught, as three parallel lists.</summary>
public sealed class CaptureInfo
{
    public List<GameAreaType> areaIds = [];
    public List<TerrainType> terrains = [];
    public List<int> odds = [];
}
