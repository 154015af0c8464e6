using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Where a walker stands: an area, a tile of it and the layer of movement.</summary>
public readonly record struct Spot(Area Area, Cell Cell, int Layer)
{
    public static Spot OnGround(Area area, Cell cell) => new(area, cell, TerrainEvents.GroundLayer);
}

/// <summary>
/// Steps across the whole world by the game's step rules: over the ground of each map, over ledges and bridges, and
/// through the links between areas, with every tool in hand.
/// </summary>
public sealed class Walker
{
    readonly World world;
    readonly Dictionary<MapAreaType, TerrainEvents> terrains;
    readonly Dictionary<(Area Area, Cell Cell, RoleDir Leave), Link> exits = [];

    public Walker(World world)
    {
        this.world = world;
        terrains = world
            .Maps.AsParallel()
            .Select(map => (map.Key, Events: EventsOf(map.Value)))
            .ToDictionary(map => map.Key, map => map.Events);
        foreach (var area in world.Areas)
        foreach (var link in area.Links)
        foreach (var cell in link.Cells)
            exits.TryAdd((area, cell, link.Leave), link);
    }

    /// <summary>
    /// Where a step leads; null when it leads nowhere, with the fault of the map when that is not the terrain's rule
    /// but an edge left open. Without the swimming gear a step into water leads nowhere.
    /// </summary>
    public (Spot? To, string? Fault) Step(Spot from, RoleDir dir, bool swims = true)
    {
        var (area, cell, layer) = from;
        if (exits.GetValueOrDefault((area, cell, dir)) is { } link)
        {
            var far = link.FarSide(world.Areas);
            return (Spot.OnGround(far.Area, far.Cells[link.Cells.IndexOf(cell)]), null);
        }

        var terrain = terrains[area.Map];
        var step = terrain.StepFrom(new(cell.X, cell.Y, layer, Swims: false), dir);
        var to = new Cell(step.To.X, step.To.Y);
        if (step.Kind == StepKind.Blocked || (step.Kind == StepKind.IntoWater && !swims))
            return (null, null);
        if (!area.Grid.ContainsKey(to))
            return (null, $"{cell} is open to the {dir} side, where the area ends");
        if (terrain.OwnEvent(to.X, to.Y, step.To.Layer) is PassEvent.Blocked or PassEvent.BlockedToo)
            return (null, $"the ledge beside {cell} drops onto something solid");
        return (new(area, to, step.To.Layer), null);
    }

    /// <summary>The tiles from which someone or something on a tile is talked to: beside it, or across a counter.</summary>
    public static IEnumerable<Cell> TalkedFrom(MapLayout map, Cell cell)
    {
        foreach (var beside in cell.Neighbours)
            yield return beside;
        if (map.Has(cell.Moved(0, -1), TileEvent.TalkUp))
            yield return cell.Moved(0, -2);
        if (map.Has(cell.Moved(-1, 0), TileEvent.TalkRight))
            yield return cell.Moved(-2, 0);
    }

    static TerrainEvents EventsOf(MapLayout map)
    {
        var events = new TerrainEvents();
        events.Load(map.EventRows);
        return events;
    }
}
