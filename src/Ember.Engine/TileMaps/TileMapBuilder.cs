using System.Numerics;

namespace Ember.Engine.TileMaps;

/// <summary>Puts a <see cref="TileMapData"/> together cell by cell and prop by prop.</summary>
public sealed class TileMapBuilder(int width, int height)
{
    readonly OrderedDictionary<(string, float, float), Tile> tiles = [];
    readonly List<TileLayer> layers = [];
    readonly List<Prop> props = [];

    /// <summary>Adds a grid with one more column and row than the map, so that a shifted one still covers it.</summary>
    public TileLayer AddLayer(int layer, Vector2 offset = default)
    {
        layers.Add(new(layer, offset, width + 1, height + 1, new ushort[(width + 1) * (height + 1)]));
        return layers[^1];
    }

    public void Set(TileLayer layer, int x, int y, Tile tile) => layer.Cells[y * layer.Width + x] = NumberOf(tile);

    /// <param name="row">The row by which it sorts; without it, the one that it stands on.</param>
    public void AddProp(Tile tile, Vector2 at, int layer, float? row = null, bool flipX = false) =>
        props.Add(new(NumberOf(tile), at, layer, row ?? at.Y, flipX));

    public TileMapData Build(string name) => new(name, width, height, [.. tiles.Values], [.. layers], props);

    ushort NumberOf(Tile tile)
    {
        tiles.TryAdd((string.Join(' ', tile.Frames), tile.FrameSeconds, tile.Sway), tile, out var index);
        return checked((ushort)(index + 1));
    }
}
