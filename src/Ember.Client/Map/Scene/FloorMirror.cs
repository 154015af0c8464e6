using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;

namespace Ember.Client.Map;

/// <summary>The tiles of a map's polished floor, on which a reflection may show.</summary>
public sealed class FloorMirror : Component
{
    /// <summary>Runs of tiles: the first tile's column and row, and the run's width and height in tiles.</summary>
    public List<Vector4> floors = [];

    /// <summary>The floor in world units, at the given layer's depth.</summary>
    public List<Rect> Areas(int layer)
    {
        var half = TileMap.TileSize / 2;
        return
        [
            .. floors.Select(run =>
            {
                var corner = MapManager.Instance.GetMapNodeWorldPos((int)run.X, (int)run.Y, layer);
                return new Rect(corner.X - half, corner.Y - half, run.Z * TileMap.TileSize, run.W * TileMap.TileSize);
            }),
        ];
    }
}
