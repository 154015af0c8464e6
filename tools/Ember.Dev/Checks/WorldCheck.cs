using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Ember.Bake.Core;
using Ember.Bake.Maps;
using Ember.Bake.Tables;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Dev.Checks;

/// <summary>
/// The world is whole: every map and area that is named exists, and every map can be walked to from the start. Gates
/// that a story step or an item opens count as open, so this is the world of a player who has done everything.
/// </summary>
public sealed class WorldCheck : IContentCheck
{
    /// <summary>Maps that the game names but nobody can go to, so they have no areas.</summary>
    static readonly Dictionary<MapAreaType, string> AbsentMaps = new()
    {
        [MapAreaType.TM_naimei] =
            "only the map switch and the fight scenes name it; no link, script or story tile leads there",
        [MapAreaType.TM_Suidao] =
            "only the map switch and the fight scenes name it; no link, script or story tile leads there",
        [MapAreaType.TM_Sanjay2] = "has no table of events at all, and nothing leads there",
        [MapAreaType.TM_Arena] = "the arena's entrance is never offered to the player",
    };

    /// <summary>Areas without a file: the tables that may still name each, and why.</summary>
    static readonly Dictionary<GameAreaType, (string[] Tables, string Why)> AbsentAreas = new()
    {
        [GameAreaType.In_WO_T1_H4_L2] = (["AreaBGM"], "its row is the music of the role creation, not a place"),
        [GameAreaType.In_SU_T1] = ([], "only the fallback of the area titles names it"),
        [GameAreaType.Tun_WA_UP] = ([], "only the fallback of the area titles names it"),
        [GameAreaType.In_WO_IceCar] = ([], "only the rule of which names count as caves names it"),
        [GameAreaType.Ra_119_OUT_1_Re] = ([], "only the list of sea water names it"),
        [GameAreaType.Ra_WI_F4_A1] = ([], "only the list of rainy areas names it"),
    };

    /// <summary>How a player comes into a system map: the departure that the client's code must start.</summary>
    static readonly Dictionary<MapAreaType, string> SystemEntrances = new()
    {
        [MapAreaType.TM_TimeGate] = "EnterTGateMapSystem",
        [MapAreaType.TM_Arena] = "EnterArenaMapSystem",
    };

    public IEnumerable<ContentException> Check(ContentTree content) => Faults(content, World.Load(content).Areas);

    internal static IEnumerable<ContentException> Faults(ContentTree content, IReadOnlyList<Area> areas)
    {
        var here = Path.Combine(content.Root, "tools", "Ember.Dev", "Checks", "WorldCheck.cs");
        var tables = Path.Combine(content.Root, "src", "Ember.Tables", "Map");
        ContentException Fault(string file, Enum named, string what) =>
            new(file, LineOf(file, $"{named.GetType().Name}.{named}") ?? LineOf(file, $" {named} =") ?? 1, what);
        var maps = areas.Select(area => area.Map).ToHashSet();
        var ids = areas.Select(area => area.Id).ToHashSet();
        var faults = new List<ContentException>();

        foreach (var map in Enum.GetValues<MapAreaType>().Where(map => map != MapAreaType.Undefined))
        {
            var absent = AbsentMaps.ContainsKey(map);
            if (!maps.Contains(map) && !absent)
                faults.Add(
                    Fault(
                        Path.Combine(tables, "MapAreaType.cs"),
                        map,
                        $"the map {map} has no areas, and is not listed as absent"
                    )
                );
            if (maps.Contains(map) && absent)
                faults.Add(Fault(here, map, $"the map {map} has areas now; take it off the list of absent maps"));
        }

        foreach (var id in Enum.GetValues<GameAreaType>())
        {
            var absent = AbsentAreas.ContainsKey(id);
            if (!ids.Contains(id) && !absent)
                faults.Add(
                    Fault(
                        Path.Combine(tables, "GameAreaType.cs"),
                        id,
                        $"the area {id} has no file, and is not listed as absent"
                    )
                );
            if (ids.Contains(id) && absent)
                faults.Add(Fault(here, id, $"the area {id} has a file now; take it off the list of absent areas"));
        }

        var baked = new TableStore(content.Assets);
        foreach (var table in GameTables.All)
        foreach (var row in TableCheck.RowsOf(table, content, baked))
        foreach (var named in AreasIn(row.Value))
            if (named is GameAreaType area && !ids.Contains(area))
            {
                if (!AbsentAreas.TryGetValue(area, out var allowed) || !allowed.Tables.Contains(table.Name))
                    faults.Add(new(row.File, row.Line, $"there is no area {area}"));
            }
            else if (named is MapAreaType map && map != MapAreaType.Undefined && !maps.Contains(map))
                faults.Add(new(row.File, row.Line, $"there is no map {map}"));

        // The world map marks the player on the pin whose row lists the area, and on the first pin when none does.
        var pinned = new[] { GameTables.MapDataAreas, GameTables.MapDataRoads }
            .SelectMany(table => TableCheck.RowsOf(table, content, baked))
            .SelectMany(row => ((MapAreaNodeData)row.Value).gameAreasList)
            .ToHashSet();
        faults.AddRange(
            areas
                .Where(area => !area.Map.IsSystemMap() && !pinned.Contains(area.Id))
                .Select(area =>
                    area.Source.Wrong("is on no pin of the world map (the tables MapData.Areas and MapData.Roads)")
                )
        );

        faults.AddRange(Unreached(content, areas));
        return faults;
    }

    /// <summary>The maps that the links across maps, the story's travel and the system maps' entrances do not reach.</summary>
    static IEnumerable<ContentException> Unreached(ContentTree content, IReadOnlyList<Area> areas)
    {
        var code = string.Join('\n', Mentions.ClientCode(content).Select(File.ReadAllText));
        var byId = areas.ToDictionary(area => area.Id);
        var seeds = areas.Where(area =>
            area["places"]
                .Any(place =>
                    place["kind"].As<PlaceKind>() switch
                    {
                        PlaceKind.Start => true,
                        // The story carries the player there, which is a gate that the story opens.
                        PlaceKind.Quest => true,
                        PlaceKind.Town => area.Map.IsSystemMap() && Entered(area.Map, code),
                        _ => false,
                    }
                )
        );
        var reached = new HashSet<Area>();
        var open = new Queue<Area>(seeds);
        while (open.TryDequeue(out var area))
            if (reached.Add(area))
                foreach (var link in area.Links)
                    if (byId.TryGetValue(link.To, out var next))
                        open.Enqueue(next);

        return from map in areas.Select(area => area.Map).Distinct().Order()
            where !reached.Any(area => area.Map == map)
            let first = areas
                .Where(area => area.Map == map)
                .OrderBy(area => area.Id.ToString().StartsWith("Tw", StringComparison.Ordinal) ? 0 : 1)
                .First()
            select first.Source.Wrong($"no way leads from the start into the map {map}");
    }

    static int? LineOf(string file, string text) =>
        File.ReadLines(file).Index().FirstOrDefault(line => line.Item.Contains(text, StringComparison.Ordinal))
            is { Item: not null } found
            ? found.Index + 1
            : null;

    /// <summary>Whether some control starts the map's departure, beside the case of the departures that sends it.</summary>
    static bool Entered(MapAreaType map, string code) =>
        SystemEntrances.TryGetValue(map, out var departure) && Regex.Count(code, $@"TravelType\.{departure}\b") > 1;

    /// <summary>The areas and maps that a row's columns name, also inside its lists and nested records.</summary>
    public static IEnumerable<Enum> AreasIn(object? value, int depth = 0)
    {
        if (value is null || depth > 3)
            yield break;
        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var named = field.GetCustomAttribute<NamedAttribute>()?.Enumeration;
            foreach (var item in Values(field.GetValue(value)))
                switch (item)
                {
                    case GameAreaType or MapAreaType:
                        yield return (Enum)item;
                        break;
                    case int number when named == typeof(GameAreaType):
                        yield return (GameAreaType)number;
                        break;
                    case int number when named == typeof(MapAreaType):
                        yield return (MapAreaType)number;
                        break;
                    case not null
                        when item.GetType().Namespace?.StartsWith("Ember.Tables", StringComparison.Ordinal) == true
                            && item.GetType().IsClass:
                        foreach (var inner in AreasIn(item, depth + 1))
                            yield return inner;
                        break;
                }
        }
    }

    static IEnumerable<object?> Values(object? value) =>
        value switch
        {
            string => [value],
            IEnumerable list => list.Cast<object?>(),
            _ => [value],
        };
}
