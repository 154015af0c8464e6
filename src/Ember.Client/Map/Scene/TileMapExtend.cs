using System.Numerics;
using Ember.Engine.TileMaps;

namespace Ember.Client.Map;

/// <summary>Between whole tiles and world positions.</summary>
public static class TileMapExtend
{
    public static Vector3 GetTilePosition(this TileMap map, int x, int y, int layer, float xyOffset = 0) =>
        map.PositionOf(x, y, layer) + new Vector3(xyOffset, xyOffset, 0) * TileMap.TileSize;

    /// <summary>The tile under a position; false when that is off the map.</summary>
    public static bool GetTileAtPosition2(this TileMap map, Vector3 position, out int x, out int y)
    {
        var isOnMap = map.TileAt(position, out var tile);
        (x, y) = ((int)MathF.Floor(tile.X), (int)MathF.Floor(tile.Y));
        return isOnMap;
    }
}
