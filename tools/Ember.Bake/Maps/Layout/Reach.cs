using Ember.Bake.Core;
using Ember.Tables.Map;
using static Ember.Tables.Map.TerrainEvents;

namespace Ember.Bake.Maps;

/// <summary>
/// Walks the whole world from the start, from each system map's entrance and from the floors that a gym's floor game
/// carries the player to, with every tool in hand, and reports what a player could not get to.
/// </summary>
public sealed class Reach
{
    readonly World world;
    readonly Dictionary<MapAreaType, TerrainEvents> terrains;
    readonly Dictionary<(Area Area, Cell Cell, RoleDir Leave), Link> exits = [];
    readonly HashSet<(Area Area, Cell Cell, int Layer)> reached = [];
    readonly HashSet<Area> entered;
    readonly List<ContentException> openEdges = [];

    Reach(World world)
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

        var open = new Queue<(Area Area, Cell Cell, int Layer)>(
            from area in world.Areas
            from place in area["places"]
            where place["kind"].As<PlaceKind>() == (area.Map.IsSystemMap() ? PlaceKind.Town : PlaceKind.Start)
            select (area, place["at"].Cell, TerrainEvents.GroundLayer)
        );
        var floors = (
            from area in world.Areas
            from place in area["places"]
            where place["kind"].As<PlaceKind>() == PlaceKind.Trial
            select (Area: area, place["at"].Cell)
        ).ToList();
        while (open.Count > 0)
        {
            while (open.TryDequeue(out var spot))
                if (reached.Add(spot))
                    foreach (var dir in Cell.Directions)
                        if (Step(spot.Area, spot.Cell, spot.Layer, dir) is { } next)
                            open.Enqueue(next);

            // Whoever stands on one floor of a trial may be carried to every other floor of it.
            foreach (var floor in floors.Where(floor => !reached.Contains((floor.Area, floor.Cell, GroundLayer))))
                if (
                    floors.Any(other =>
                        other.Area.Map == floor.Area.Map && reached.Contains((other.Area, other.Cell, GroundLayer))
                    )
                )
                    open.Enqueue((floor.Area, floor.Cell, GroundLayer));
        }
        entered = [.. reached.Select(spot => spot.Area)];
    }

    static TerrainEvents EventsOf(MapLayout map)
    {
        var events = new TerrainEvents();
        events.Load(map.EventRows);
        return events;
    }

    public static IEnumerable<ContentException> Problems(World world)
    {
        var reach = new Reach(world);
        return reach
            .openEdges.Concat(world.Areas.SelectMany(reach.Unreached))
            .Concat(world.Areas.SelectMany(area => OffCentre(area, world.Maps[area.Map])));
    }

    /// <summary>
    /// Whoever offers something across a counter stands behind the counter's middle, where the player is led to talk
    /// (the bell of a side counter, the middle of a long one); standing behind an end leaves the middle mute.
    /// </summary>
    static IEnumerable<ContentException> OffCentre(Area area, MapLayout map) =>
        from npc in area["npcs"]
        where npc["offers"].Exists && npc["at"].Exists
        let at = npc["at"].Cell
        from counter in new[]
        {
            (Across: TileEvent.TalkRight, Dx: -1, Dy: 0),
            (Across: TileEvent.TalkUp, Dx: 0, Dy: -1),
        }
        let front = at.Moved(counter.Dx, counter.Dy)
        where map.Has(front, counter.Across)
        let before = Run(map, front, counter.Across, counter.Dy, counter.Dx)
        let after = Run(map, front, counter.Across, -counter.Dy, -counter.Dx)
        where Math.Abs(before - after) > 1
        select npc.Wrong($"{at} stands behind an end of the counter, not its middle");

    /// <summary>How many counter tiles follow the given one in one direction along the counter.</summary>
    static int Run(MapLayout map, Cell from, TileEvent across, int dx, int dy)
    {
        var count = 0;
        while (map.Has(from.Moved(dx * (count + 1), dy * (count + 1)), across))
            count++;
        return count;
    }

    (Area, Cell, int)? Step(Area area, Cell from, int layer, RoleDir dir)
    {
        if (exits.GetValueOrDefault((area, from, dir)) is { } link)
        {
            var far = link.FarSide(world.Areas);
            return (far.Area, far.Cells[link.Cells.IndexOf(from)], TerrainEvents.GroundLayer);
        }

        var terrain = terrains[area.Map];
        var step = terrain.StepFrom(new(from.X, from.Y, layer, Swims: false), dir);
        var to = new Cell(step.To.X, step.To.Y);
        if (step.Kind == StepKind.Blocked)
            return null;

        if (!area.Grid.ContainsKey(to))
            openEdges.Add(InGrid(area, from, $"{from} is open to the {dir} side, where the area ends"));
        else if (terrain.OwnEvent(to.X, to.Y, step.To.Layer) is PassEvent.Blocked or PassEvent.BlockedToo)
            openEdges.Add(InGrid(area, from, $"the ledge beside {from} drops onto something solid"));
        else
            return (area, to, step.To.Layer);
        return null;
    }

    static ContentException InGrid(Area area, Cell cell, string what) =>
        area.Source["grid"].Wrong(what, area.Max.Y - cell.Y + 1);

    IEnumerable<ContentException> Unreached(Area area)
    {
        if (!entered.Contains(area))
            return [area.Source.Wrong("cannot be reached from the start")];

        var map = world.Maps[area.Map];
        var stoodOn = area.Marked("story")
            .Concat(area["places"].Select(place => (Entry: place, place["at"].Cell)))
            .Concat(area.Links.SelectMany(link => link.Cells.Select(cell => (Entry: link.Source, Cell: cell))))
            .Where(each => !Stands(each.Cell));
        var faced = area["chests"]
            .Concat(area["objects"])
            .Concat(area["npcs"])
            .Concat(area["npcs"].SelectMany(npc => npc["steps"].Items))
            .Where(entry => entry["at"].Exists)
            .Select(entry => (Entry: entry, entry["at"].Cell))
            .Where(each => map.Has(each.Cell, TileEvent.Blocked) || !CanFace(each.Cell));
        var read = area["signs"].Select(sign => (Entry: sign, sign["at"].Cell)).Where(each => !CanFace(each.Cell));
        return stoodOn.Concat(faced).Concat(read).Select(each => each.Entry.Wrong($"{each.Cell} cannot be reached"));

        bool Stands(Cell cell) => reached.Contains((area, cell, TerrainEvents.GroundLayer));

        bool CanFace(Cell cell) =>
            cell.Neighbours.Any(Stands)
            || map.Has(cell.Moved(0, -1), TileEvent.TalkUp) && Stands(cell.Moved(0, -2))
            || map.Has(cell.Moved(-1, 0), TileEvent.TalkRight) && Stands(cell.Moved(-2, 0));
    }
}
