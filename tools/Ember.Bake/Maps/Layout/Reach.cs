using Ember.Bake.Core;
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>
/// Walks the whole world from the start, from each system map's entrance and from the floors that a gym's floor game
/// carries the player to, with every tool in hand, and reports what a player could not get to.
/// </summary>
public sealed class Reach
{
    readonly World world;
    readonly Walker walker;
    readonly HashSet<Spot> reached = [];
    readonly HashSet<Area> entered;
    readonly List<ContentException> openEdges = [];

    Reach(World world)
    {
        this.world = world;
        walker = new(world);
        var open = new Queue<Spot>(
            from area in world.Areas
            from place in area["places"]
            where place["kind"].As<PlaceKind>() == (area.Map.IsSystemMap() ? PlaceKind.Town : PlaceKind.Start)
            select Spot.OnGround(area, place["at"].Cell)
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
                        if (Step(spot, dir) is { } next)
                            open.Enqueue(next);

            // Whoever stands on one floor of a trial may be carried to every other floor of it.
            foreach (var floor in floors.Where(floor => !reached.Contains(Spot.OnGround(floor.Area, floor.Cell))))
                if (
                    floors.Any(other =>
                        other.Area.Map == floor.Area.Map && reached.Contains(Spot.OnGround(other.Area, other.Cell))
                    )
                )
                    open.Enqueue(Spot.OnGround(floor.Area, floor.Cell));
        }
        entered = [.. reached.Select(spot => spot.Area)];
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

    Spot? Step(Spot from, RoleDir dir)
    {
        var (to, fault) = walker.Step(from, dir);
        if (fault is not null)
            openEdges.Add(InGrid(from.Area, from.Cell, fault));
        return to;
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

        bool Stands(Cell cell) => reached.Contains(Spot.OnGround(area, cell));

        bool CanFace(Cell cell) => Walker.TalkedFrom(map, cell).Any(Stands);
    }
}
