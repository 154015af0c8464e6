using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>The first and last tiles of an area's grid, between which the map's camera keeps its view.</summary>
public sealed class AreaBounds
{
    public MapAreaType mapArea;

    [Key]
    public GameAreaType gameArea;
    public int minX;
    public int minY;
    public int maxX;
    public int maxY;
}
