using Ember.Bake.Maps;

namespace Ember.Dev.Checks;

/// <summary>How many steps each spot of the world lies from where a walk began, and the way that got there first.</summary>
sealed class Distances
{
    readonly Dictionary<Spot, Spot?> before = [];

    Distances() { }

    public Dictionary<Spot, int> Reached { get; } = [];

    /// <summary>Walks from spots that are each reached after some steps already, onto the spots that it may enter.</summary>
    public static Distances From(
        Walker walker,
        IEnumerable<(Spot Spot, int Steps)> seeds,
        Func<Spot, bool> enters,
        bool swims
    )
    {
        var walk = new Distances();
        var open = new PriorityQueue<(Spot Spot, Spot? Before), int>();
        foreach (var (spot, steps) in seeds)
            open.Enqueue((spot, null), steps);
        while (open.TryDequeue(out var next, out var steps))
        {
            if (!walk.Reached.TryAdd(next.Spot, steps))
                continue;
            walk.before[next.Spot] = next.Before;
            foreach (var dir in Cell.Directions)
                if (
                    walker.Step(next.Spot, dir, swims).To is { } beyond
                    && !walk.Reached.ContainsKey(beyond)
                    && enters(beyond)
                )
                    open.Enqueue((beyond, next.Spot), steps + 1);
        }
        return walk;
    }

    /// <summary>The nearest reached spot on any of the tiles; null when none is reached.</summary>
    public Spot? Nearest(IReadOnlySet<(Area Area, Cell Cell)> tiles) =>
        Reached
            .Where(each => tiles.Contains((each.Key.Area, each.Key.Cell)))
            .Select(each => ((Spot Spot, int Steps)?)(each.Key, each.Value))
            .MinBy(each => each!.Value.Steps)
            ?.Spot;

    /// <summary>The spots from where the walk began to the one given.</summary>
    public IEnumerable<Spot> WayTo(Spot spot)
    {
        for (Spot? at = spot; at is { } here; at = before[here])
            yield return here;
    }
}
