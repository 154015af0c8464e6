using System.Numerics;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;

namespace Ember.Client.Map;

/// <summary>Between whole tiles and world positions.</summary>
public static class TileMapExtend
{
    public static Vector3 GetTilePosition(this TileMap map, int x, int y, int layer, float xyOffset = 0) =>
        map.PositionOf(x, y, layer) + new Vector3(xyOffset, xyOffset, 0) * TileMap.TileSize;

    /// <summary>A tile's corners in the world, clockwise from the top left.</summary>
    public static Vector3[] GetTileBound(this TileMap map, int x, int y, int layer, float size = 0)
    {
        var side = size > 0 ? size : TileMap.TileSize;
        return [Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f), Corner(-0.5f, -0.5f)];

        Vector3 Corner(float dx, float dy) =>
            map.Node.ToWorld(new(side * (x + dx), side * (y + dy), -layer * TileMap.LayerDepth));
    }

    /// <summary>The first door or animation of the map that stands on a tile and layer.</summary>
    public static Node? GetTileObject(this TileMap map, int x, int y, int layer) =>
        map.Node.Children.FirstOrDefault(placed =>
            map.GetTileAtPosition2(placed.Position, out var column, out var row)
            && (column, row) == (x, y)
            && MathF.Abs(placed.Position.Z - map.PositionOf(x, y, layer).Z) < TileMap.LayerDepth / 2
        );

    /// <summary>The tile under a position; false when that is off the map.</summary>
    public static bool GetTileAtPosition2(this TileMap map, Vector3 position, out int x, out int y)
    {
        var isOnMap = map.TileAt(position, out var tile);
        (x, y) = ((int)MathF.Floor(tile.X), (int)MathF.Floor(tile.Y));
        return isOnMap;
    }
}
