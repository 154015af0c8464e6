/*
 * Builds the figures of a map in two passes: one over its props, and one over the ground cells
 * that no prop covers. A prop may bring extra figures that join it to its like, while a free cell
 * grows at most one tree, hedge or piece of litter. Both passes end in the same step, which sets
 * foot, layer and row. Chance comes from the cell's coordinates and a salt, so a bake can be
 * repeated.
 */
using System.Numerics;
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Everything that stands or lies on a map: its props, and the trees and litter that its terrains grow.</summary>
public static class Scenery
{
    const int FloorLayer = 6;
    const int FlatLayer = 7;
    const int DeckLayer = 10;

    /// <summary>Keeps a prop behind an actor on the same row.</summary>
    const float Behind = 0.25f;

    public static IEnumerable<Figure> Of(MapLayout map)
    {
        var taken = map.Props.SelectMany(prop => prop.Kind.Footprint(prop.At)).ToHashSet();
        // Holds kind and anchor together, so a prop joins only its own kind, anchored exactly one
        // tile away.
        var placed = map.Props.ToHashSet();
        return map
            .Props.SelectMany(prop => Joined(prop.Kind, prop.At, placed))
            .Concat(
                map.Ground.Keys.Where(cell => !taken.Contains(cell)).Select(cell => Growth(cell, map)).OfType<Figure>()
            );
    }

    /// <summary>
    /// Joining pictures share the prop's jittered foot, and their larger row puts them behind it.
    /// </summary>
    static IEnumerable<Figure> Joined(PropKind kind, Cell at, HashSet<(PropKind, Cell)> placed)
    {
        var figure = Stand(kind, at, Jitter(at) * kind.Scatter);
        if (kind.JoinRight is { } right && placed.Contains((kind, at.Moved(1, 0))))
            yield return figure with
            {
                Kind = new(right),
                Row = figure.Row + Behind,
            };
        if (kind.JoinUp is { } up && placed.Contains((kind, at.Moved(0, 1))))
            yield return figure with
            {
                Kind = new(up),
                Row = figure.Row + Behind,
            };
        yield return figure;
    }

    static Figure? Growth(Cell cell, MapLayout map)
    {
        var terrain = map.Ground[cell];
        var jitter = Jitter(cell);
        var isEdge = cell.Neighbours.Any(near => !IsSame(near));
        // Trees take alternate cells, as on a chessboard, and come before the edge test, so an
        // edge cell can still bear one unless the differing cell is the one above.
        if (terrain.Trees.Count > 0 && (cell.X + cell.Y) % 2 == 0 && IsSame(cell.Moved(0, 1)))
            return Stand(cell.Pick(terrain.Trees, salt: 6), cell, jitter * 0.4f);
        if (isEdge)
            return terrain.Hedge is { } hedge ? Stand(hedge, cell, jitter * 0.25f) : null;
        return terrain.Litter.Count > 0 && cell.Chance(salt: 7) < terrain.LitterShare
            ? Stand(Staggered(cell.Pick(terrain.Litter, salt: 8), cell), cell, jitter * 0.7f)
            : null;

        // A cell missing from the ground counts as the same, so the map's border is no edge;
        // neither is the seam between two terrains with trees.
        bool IsSame(Cell near) =>
            map.Ground.GetValueOrDefault(near, terrain) is var other
            && (other == terrain || other.Trees.Count > 0 && terrain.Trees.Count > 0);
    }

    static Vector2 Jitter(Cell cell) => new(cell.Chance(salt: 4) - 0.5f, cell.Chance(salt: 5) - 0.5f);

    /// <summary>Starts a flip-book at any frame, so that neighbours do not move in step.</summary>
    static PropKind Staggered(PropKind kind, Cell cell)
    {
        // With four frames and a chance of 0.5, the order becomes 2, 3, 0, 1.
        var first = (int)(cell.Chance(salt: 9) * kind.Frames.Length);
        return kind with { Frames = [.. kind.Frames[first..], .. kind.Frames[..first]] };
    }

    static Figure Stand(PropKind kind, Cell anchor, Vector2 shift)
    {
        // An even width has its anchor left of the middle: width 4 at column 10 covers 9 to 12, so
        // the foot moves to 10.5.
        var foot = new Vector2(anchor.X + (kind.Size.X % 2 == 0 ? 0.5f : 0), anchor.Y - 0.5f) + shift;
        var layer = kind.Stance switch
        {
            Stance.Floor => FloorLayer,
            Stance.Flat => FlatLayer,
            Stance.Deck => DeckLayer,
            _ => TerrainEvents.GroundLayer,
        };
        // A building leaves room in front of itself for its door.
        return new(kind, foot, layer, anchor.Y + shift.Y + (kind.HasDoor ? 1 : Behind));
    }
}
