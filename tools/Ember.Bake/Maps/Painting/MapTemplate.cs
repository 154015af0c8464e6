using System.Numerics;
using Ember.Engine.TileMaps;
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Writes a map's template: the tile map, and a node for each door, map animation and ambience.</summary>
public static class MapTemplate
{
    public const string ClosedDoor = "door0";

    /// <summary>A door moves itself this far back; its picture comes forward again, to just in front of its building.</summary>
    const float DoorSetback = 0.5f;
    const int DoorFramesPerSecond = 14;
    const int SkyLayer = 13;

    static readonly string[] DoorFrames = [ClosedDoor, "door1", "door2", "door3"];

    public static string Write(string tileMap, IEnumerable<Figure> figures, MapLayout map)
    {
        var nodes = figures
            .Select(NodeOf)
            .OfType<string>()
            .Concat(map.Ambience.Select(AmbienceNode))
            .Concat(MirrorNode(map));
        return $"TileMap: {{ data: {tileMap} }}\nchildren:\n"
            + string.Concat(nodes.Select((node, i) => $"  scenery{i}: {{ {node} }}\n"));
    }

    public static Vector2 HubOf(Figure figure) =>
        figure.At + new Vector2(0, figure.Kind.Sails!.Value.Hub / TileMap.TileUnits);

    static string? NodeOf(Figure figure) =>
        figure.Kind switch
        {
            { HasDoor: true } => Door(figure),
            { Sails: var (picture, _) } => $"{At(HubOf(figure), figure.Row - 0.1f, figure.Layer)}, {Sprite(picture)}, "
                + "Windmill: { speed: -0.4 }, CheckRender: {}",
            { IsLive: true } kind =>
                $"{At(figure.At + new Vector2(0, 0.01f), figure.Row, figure.Layer)}, {Sprite(kind.Frames[0])}, "
                    + $"MapAnimCS: {{ playStyle: Loop, stepTime: {kind.FrameSeconds}, spNames: [{string.Join(", ", kind.Frames)}] }}",
            _ => null,
        };

    /// <summary>The polished floor as runs of tiles along each row, leaving out the tiles that a prop covers.</summary>
    static IEnumerable<string> MirrorNode(MapLayout map)
    {
        var covered = map.Props.Select(prop => prop.At).ToHashSet();
        var cells = map
            .Ground.Where(pair => pair.Value.Mirrors && !covered.Contains(pair.Key))
            .Select(pair => pair.Key)
            .OrderBy(cell => cell.Y)
            .ThenBy(cell => cell.X)
            .ToList();
        if (cells.Count == 0)
            yield break;

        var runs = new List<(Cell Start, int Length)>();
        foreach (var cell in cells)
            if (runs.Count > 0 && runs[^1] is var (start, length) && start.Moved(length, 0) == cell)
                runs[^1] = (start, length + 1);
            else
                runs.Add((cell, 1));
        var floors = string.Join(", ", runs.Select(run => $"[{run.Start.X}, {run.Start.Y}, {run.Length}, 1]"));
        yield return $"FloorMirror: {{ floors: [{floors}] }}";
    }

    static string AmbienceNode((string Template, Cell At, GameAreaType Area) ambience) =>
        $"use: {ambience.Template}, {At(new(ambience.At.X, ambience.At.Y), 0, SkyLayer)}, "
        + $"PlaySSEffect: {{ mArea: {(int)ambience.Area} }}";

    static string Door(Figure building)
    {
        var tile = building.At + new Vector2(0, 0.5f);
        var picture =
            $"at: [0, {-TileMap.TileSize / 2}, {TileMap.ZOffset / 2 - DoorSetback}], {Sprite(ClosedDoor)}, "
            + $"SpriteAnimator: {{ clips: [{Clip("open", DoorFrames)}, {Clip("close", Enumerable.Reverse(DoorFrames))}] }}";
        return $"{At(tile, tile.Y + DoorSetback / TileMap.ZOffset, building.Layer)}, "
            + $"DoorControl: {{ openName: open, closeName: close }}, children: {{ animator: {{ {picture} }} }}";
    }

    static string Clip(string name, IEnumerable<string> frames) =>
        $"[{name}, {DoorFramesPerSecond}, false, [{string.Join(", ", frames.Select(frame => $"{World.SceneryAtlas}/{frame}"))}]]";

    static string Sprite(string name) => $"SpriteRenderer: {{ sprite: {World.SceneryAtlas}/{name} }}";

    static string At(Vector2 tile, float row, int layer) =>
        $"at: [{tile.X * TileMap.TileSize}, {tile.Y * TileMap.TileSize}, {row * TileMap.ZOffset - layer * TileMap.LayerDepth}]";
}
