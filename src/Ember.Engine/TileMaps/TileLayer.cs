using System.Numerics;

namespace Ember.Engine.TileMaps;

/// <summary>A flat grid of tiles, behind whatever stands on its layer or a higher one.</summary>
/// <param name="Offset">In tiles: cell (x, y) is centred on the tile position (x, y) plus this.</param>
/// <param name="Cells">Row after row from the bottom: an index into the map's tiles plus one, or 0 for nothing.</param>
public sealed record TileLayer(int Layer, Vector2 Offset, int Width, int Height, ushort[] Cells);
