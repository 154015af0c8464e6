/*
 * Flattens the map rows, each with its list of areas, into one dictionary keyed by map and area.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The interactive objects of each area.</summary>
public sealed class FDMapItems : TableSingleton<FDMapItems>
{
    readonly Dictionary<(MapAreaType, GameAreaType), List<MutableObjBase>> dic_map_items = [];

    public override void Load(TableStore tables)
    {
        foreach (var map in tables.Rows(GameTables.MapItems))
            dic_map_items.AddFirsts(map.areaDatas, area => (map.mapArea, area.gameArea), area => area.mutObjList);
    }

    public List<MutableObjBase>? GetObjBases(MapAreaType mapAreaType, GameAreaType gameAreaType) =>
        dic_map_items.GetValueOrDefault((mapAreaType, gameAreaType));

    /// <summary>
    /// Reads the player's place at each call, so the answer changes with travel. It is null where
    /// the area has no entry.
    /// </summary>
    public List<MutableObjBase>? GetCurObjBases() => GetObjBases(PlayerPlace.map_type, PlayerPlace.area_type);
}
