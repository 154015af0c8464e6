using Ember.Tables.Map;

namespace Ember.Tables.Monster;

/// <summary>Where a species can be caught, as three parallel lists.</summary>
public sealed class CaptureInfo
{
    public List<GameAreaType> areaIds = [];
    public List<TerrainType> terrains = [];
    public List<int> odds = [];
}
