/*
 * Answers questions about the map tables: links between areas, the terrain of a map and named
 * places, with terrains loaded on first use and kept.
 */
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>The terrain, links and named places of every map.</summary>
public sealed class Geography(TableCache tables)
{
    readonly Dictionary<MapAreaType, TerrainEvents> terrains = [];

    public MapLinks Links { get; } = new(tables.Rows(GameTables.TPData), tables.Rows(GameTables.MapSwitch));

    public TerrainEvents TerrainOf(MapAreaType map)
    {
        if (terrains.TryGetValue(map, out var terrain))
            return terrain;

        // The new terrain is stored before it is known whether the map has an events table, so a
        // map without one gets an empty terrain.
        terrain = terrains[map] = new();
        if (GameTables.TerrainEvents(map) is { } events)
            terrain.Load(tables.Rows(events));
        return terrain;
    }

    /// <summary>
    /// Without a filter the comparison is null != false, which is true, so the kind alone decides
    /// and the first such row wins.
    /// </summary>
    public Place? Find(PlaceKind kind, Func<MapPlace, bool>? matches = null) =>
        tables.Rows(GameTables.MapPlaces).FirstOrDefault(row => row.kind == kind && matches?.Invoke(row) != false)
            is { } found
            ? Place.Of(found)
            : null;

    public Place? TownIn(GameAreaType area) => Find(PlaceKind.Town, row => row.gameArea == area);
}
