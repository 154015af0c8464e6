using System.Globalization;
using Ember.Bake.Maps;
using Ember.Tables.Map;

namespace Ember.Dev.Checks;

/// <summary>
/// What the maps say of each step of the story: the tiles and the actors that start it, the place that the story
/// carries the player to for it, and who stands in the way while it runs.
/// </summary>
sealed class StoryStage
{
    /// <summary>The tiles of one story id on its map, and the entry of the area that lists the first of them.</summary>
    public sealed record Trigger(Entry Entry, int Id, List<(Area Area, Cell Cell)> Cells);

    /// <summary>Something that the player walks to: the tiles of a trigger, or those from which an actor is talked to.</summary>
    public sealed record Target(string What, HashSet<(Area Area, Cell Cell)> Cells);

    /// <summary>A later step and what the player walks to for it.</summary>
    public sealed record Ahead(string Step, List<Target> Targets);

    /// <summary>Objects that some tool or key clears away, which a player who has done everything finds open.</summary>
    static readonly HashSet<MutObjType> Cleared =
    [
        MutObjType.Push,
        MutObjType.Smash,
        MutObjType.CutIt,
        MutObjType.KeyDoor,
        MutObjType.KeyDoorR,
        MutObjType.KeyDoorY,
    ];

    readonly World world;
    readonly List<string> steps;
    readonly Dictionary<string, int> order;
    readonly Dictionary<string, List<Trigger>> triggers = [];
    readonly Dictionary<string, List<Target>> talks = [];
    readonly Dictionary<string, Spot> places = [];

    /// <summary>Where a new game begins.</summary>
    readonly Spot? newGame;

    public StoryStage(World world, Story story, Dictionary<MapAreaType, Dictionary<int, List<string>>> tiles)
    {
        this.world = world;
        steps = [.. story.Ids];
        order = steps.Index().ToDictionary(each => each.Item, each => each.Index);

        var laid =
            from area in world.Areas
            from marked in area.Marked("story")
            let id = int.Parse(marked.Entry.Name, CultureInfo.InvariantCulture)
            where tiles.GetValueOrDefault(area.Map)?.ContainsKey(id) == true
            group (area, marked.Entry, marked.Cell) by (area.Map, id);
        foreach (var trigger in laid)
        {
            var first = trigger.First();
            var made = new Trigger(first.Entry, trigger.Key.id, [.. trigger.Select(each => (each.area, each.Cell))]);
            foreach (var step in tiles[trigger.Key.Map][trigger.Key.id])
                Add(triggers, step, made);
        }

        foreach (var area in world.Areas)
        {
            foreach (var npc in area["npcs"])
            foreach (var step in npc["steps"].Items.Where(step => !step["hidden"].Flag))
            {
                var at = (step["at"].Given ?? npc["at"]).Cell;
                var spots = Walker.TalkedFrom(world.Maps[area.Map], at).Select(cell => (area, cell));
                Add(talks, step["step"].Text, new($"{npc["look"].Text} at {at} in {area.Id}", [.. spots]));
            }
            foreach (var npc in area["npcs"].Where(npc => Gives(npc, TravelItems.Swimming)))
            foreach (var cell in Walker.TalkedFrom(world.Maps[area.Map], npc["at"].Cell))
                SwimmingGift.Add((area, cell));
            foreach (var place in area["places"].Where(place => place["kind"].As<PlaceKind>() == PlaceKind.Quest))
                places[place["step"].Text] = Spot.OnGround(area, place["at"].Cell);
            foreach (var place in area["places"].Where(place => place["kind"].As<PlaceKind>() == PlaceKind.Start))
                newGame = Spot.OnGround(area, place["at"].Cell);
        }
    }

    /// <summary>The tiles from which the giver of the swimming gear is talked to.</summary>
    public HashSet<(Area Area, Cell Cell)> SwimmingGift { get; } = [];

    /// <summary>Every story tile with each step that it starts.</summary>
    public IEnumerable<(string Step, Trigger Trigger)> Tiles =>
        from each in triggers
        where order.ContainsKey(each.Key)
        from trigger in each.Value
        select (each.Key, trigger);

    /// <summary>
    /// The first later step that the player walks to, and what to. None when the story carries the player on, or when
    /// the same tile starts it again.
    /// </summary>
    public Ahead? Next(string step, Trigger trigger)
    {
        foreach (var later in steps.Skip(order[step] + 1))
        {
            if (places.ContainsKey(later) || triggers.GetValueOrDefault(later)?.Contains(trigger) == true)
                return null;
            var targets = triggers
                .GetValueOrDefault(later, [])
                .Select(tile => new Target($"the story tile {tile.Id} in {tile.Cells[0].Area.Id}", [.. tile.Cells]))
                .Concat(talks.GetValueOrDefault(later, []))
                .ToList();
            // Whoever stands in the same place already while the step runs is met then, and is no sign of a way round.
            if (targets.Count > 0)
                return new(
                    later,
                    [.. targets.Where(target => !talks.GetValueOrDefault(step, []).Any(now => now.What == target.What))]
                );
        }
        return null;
    }

    /// <summary>
    /// Where the player is as a step begins: the place that the story carries them to, or else where the last step
    /// before it that the player walked to was started: its tiles, or beside its cast; or else where a new game begins.
    /// </summary>
    public List<Spot> Start(string step)
    {
        if (places.TryGetValue(step, out var place))
            return [place];
        foreach (var before in steps.Take(order[step]).Reverse())
        {
            // A tile is where the player stood; a talk may have been with any of the step's cast.
            var cells = (
                triggers.GetValueOrDefault(before)?.SelectMany(tile => tile.Cells)
                ?? talks.GetValueOrDefault(before, []).SelectMany(talk => talk.Cells)
            )
                .Where(each => StandsOn(each.Area, each.Cell))
                .Select(each => Spot.OnGround(each.Area, each.Cell))
                .ToList();
            if (cells.Count > 0)
                return cells;
            if (places.TryGetValue(before, out place))
                return [place];
        }
        return newGame is { } start ? [start] : [];
    }

    /// <summary>The tiles that someone or something stands on while the step runs.</summary>
    public HashSet<(Area, Cell)> Blocked(string step)
    {
        var now = order[step];
        var blocked = new HashSet<(Area, Cell)>();
        foreach (var area in world.Areas)
        {
            foreach (var npc in area["npcs"].Where(npc => !npc["patrol"].Exists))
            foreach (var cell in Occupied(npc, now))
                blocked.Add((area, cell));
            foreach (var chest in area["chests"])
                blocked.Add((area, chest["at"].Cell));
            foreach (var thing in area["objects"])
                if (!thing["passable"].Flag && !Cleared.Contains(thing["kind"].As<MutObjType>()))
                    blocked.Add((area, thing["at"].Cell));
        }
        return blocked;
    }

    /// <summary>
    /// Where an NPC stands at a step: a story actor where the step puts it, or where its last step before left it; a
    /// blockade on its tile and, until its step is over, on the tiles that it watches.
    /// </summary>
    IEnumerable<Cell> Occupied(Entry npc, int now)
    {
        var at = npc["at"];
        if (npc["steps"].Exists)
        {
            var listed = npc["steps"].Items.Where(step => order.ContainsKey(step["step"].Text)).ToList();
            if (listed.FirstOrDefault(step => order[step["step"].Text] == now) is { } own)
                return own["hidden"].Flag ? [] : [(own["at"].Given ?? at).Cell];
            var past = listed.LastOrDefault(step => order[step["step"].Text] < now);
            return past is not null && past["stays"].Flag
                ? [(past["staysAt"].Given ?? past["at"].Given ?? at).Cell]
                : [];
        }
        if (npc["blockade"].Given is { } blockade && now <= order.GetValueOrDefault(blockade["until"].Text, -1))
        {
            var watched = blockade["watches"].As<RoleDir>();
            return Enumerable
                .Range(0, blockade["reach"].Int + 1)
                .Select(ahead => at.Cell.Moved(watched.Offset().X * ahead, watched.Offset().Y * ahead));
        }
        return [at.Cell];
    }

    static bool Gives(Entry npc, string item) =>
        npc["gift"]["reward"].Given?.Text.Split('*').Any(reward => reward.Split('#')[0] == item) == true;

    bool StandsOn(Area area, Cell cell) =>
        area.Grid.ContainsKey(cell)
        && world.Maps[area.Map].EventAt(cell, TerrainLayer.Ground) is not (PassEvent.Blocked or PassEvent.BlockedToo);

    static void Add<T>(Dictionary<string, List<T>> lists, string step, T item)
    {
        if (!lists.TryGetValue(step, out var list))
            lists[step] = list = [];
        list.Add(item);
    }
}
