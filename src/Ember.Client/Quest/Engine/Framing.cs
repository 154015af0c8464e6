using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.TileMaps;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>
/// The rules of where a scene's actors stand on the screen and on the map: seen above the dialog box, clear of the
/// portraits, and never one in front of another's body. Places are in world units, the view's in UI units.
/// </summary>
public static class Framing
{
    const float StandSeconds = 0.1f;

    /// <summary>What the dialog box and its name plate leave of the screen.</summary>
    public static readonly Rect AboveDialog = Rect.Between(new(-640, -120), new(640, 360));

    /// <summary>Where those who talk are framed: above the box, between the portraits that rise at either side.</summary>
    public static readonly Rect Stage = Rect.Between(new(-268, -100), new(268, 340));

    /// <summary>A figure about the centre of its tile, in tiles: a head rises well above the tile it stands on.</summary>
    static readonly Rect FigureInTiles = Rect.Between(new(-0.45f, -0.5f), new(0.45f, 1.2f));

    /// <summary>A figure's body about the middle of its tile, in tiles, from its feet to the top of its head.</summary>
    public static readonly Rect Body = Rect.Between(new(-0.3f, -0.45f), new(0.3f, 1.15f));

    /// <summary>How much of a body may be hidden, as tall flowers hide the feet, before the figure counts as hidden.</summary>
    public const float HiddenShare = 0.2f;

    /// <summary>Whether the props of a map that are drawn in front of a figure standing at a point hide it.</summary>
    public static bool IsHidden(TileMap map, Vector3 feet) => map.CoverOf(feet, Body) > HiddenShare;

    /// <summary>What a figure standing at a point of the world covers.</summary>
    public static Rect Figure(Vector2 at) =>
        Rect.Between(at + FigureInTiles.Min * TileMap.TileSize, at + FigureInTiles.Max * TileMap.TileSize);

    /// <summary>Whether every figure shows on the stage while the view's centre is at <paramref name="aim"/>.</summary>
    public static bool AreOnStage(IEnumerable<Vector2> figures, Vector2 aim, float zoom) =>
        figures.All(at => Contains(Stage, OnScreen(Figure(at), aim, zoom)));

    /// <summary>Whether every figure shows whole above the dialog box; the stage's sides are clear of the portraits too.</summary>
    public static bool AreInSight(IEnumerable<Vector2> figures, Vector2 aim, float zoom) =>
        figures.All(at => Contains(AboveDialog, OnScreen(Figure(at), aim, zoom)));

    /// <summary>The point to show in the middle of the stage for all the figures to stand on it; null if they do not fit.</summary>
    public static Vector2? CentreOf(IReadOnlyCollection<Vector2> figures, float zoom)
    {
        if (figures.Count == 0)
            return null;

        var all = figures.Select(Figure).Aggregate(Union);
        return all.Width * zoom <= Stage.Width && all.Height * zoom <= Stage.Height ? all.Center : null;
    }

    /// <summary>The point to show in the middle of the stage for a place to stand on it as near to someone as it can.</summary>
    public static Vector2 Towards(Vector2 place, Vector2 someone, float zoom)
    {
        var room = (Stage.Size / zoom - FigureInTiles.Size * TileMap.TileSize) / 2;
        var middle = Figure(place).Center;
        return Vector2.Clamp(Vector2.Lerp(middle, Figure(someone).Center, 0.5f), middle - room, middle + room);
    }

    /// <summary>The first speaker and the one spoken to: the player, or the next speaker when the player speaks first.</summary>
    public static IReadOnlyList<T> FirstPair<T>(IReadOnlyList<T> talkers, T player) =>
        [
            .. talkers
                .Take(1)
                .Append(talkers.Count > 0 && Equals(talkers[0], player) ? talkers.ElementAtOrDefault(1)! : player)
                .Where(each => each is not null)
                .Distinct(),
        ];

    /// <summary>Whether someone on tile <paramref name="front"/> hides the body of someone on tile <paramref name="behind"/>.</summary>
    /// <remarks>A row further down is drawn in front, and a head reaches into the tile above its own.</remarks>
    public static bool Hides((int X, int Y) front, (int X, int Y) behind) =>
        front.X == behind.X && behind.Y - front.Y == 1;

    /// <summary>Whether two on these tiles stand well apart: neither on the other, nor one before the other's body.</summary>
    public static bool StandApart((int X, int Y) one, (int X, int Y) other) =>
        one != other && !Hides(one, other) && !Hides(other, one);

    /// <summary>
    /// A walk that would end on someone, or before or behind their body, ends as many tiles short as it takes: its last
    /// leg that walks is cut, and the turns after it stay. One who walks up to another stops beside them or a tile away.
    /// </summary>
    public static MoveCtrlData[] StopShort(
        (int X, int Y) from,
        MoveCtrlData[] legs,
        IReadOnlyCollection<(int X, int Y)> others
    )
    {
        var last = Array.FindLastIndex(legs, leg => leg.step != 0);
        if (last < 0)
            return legs;

        var walked = legs.Select(leg => leg.Clone()).ToArray();
        for (var leg = walked[last]; leg.step != 0 && !others.All(other => StandApart(End(from, walked), other)); )
            leg.step -= Math.Sign(leg.step);
        return walked;
    }

    /// <summary>
    /// A way to a tile that passes nobody's: across and then up or down, or the other way round, or round by the row
    /// above or below. When the map is known (<paramref name="canStep"/> tells whether a step from a tile that way is
    /// open) and none of those is clear, the shortest clear way with the fewest turns; with none at all, across and then
    /// up or down.
    /// </summary>
    public static MoveCtrlData[] Route(
        (int X, int Y) from,
        (int X, int Y) to,
        IReadOnlyCollection<(int X, int Y)> others,
        Func<(int X, int Y), RoleDir, bool>? canStep = null
    )
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        MoveCtrlData[][] ways =
        [
            [Across(dx), UpDown(dy)],
            [UpDown(dy), Across(dx)],
            [UpDown(1), Across(dx), UpDown(dy - 1)],
            [UpDown(-1), Across(dx), UpDown(dy + 1)],
        ];
        var walked = ways.Select(way => way.Where(leg => leg.step != 0).ToArray()).ToList();
        return walked.FirstOrDefault(way => IsClear(from, way, others, canStep))
            ?? (canStep is null ? null : Search(from, to, others, canStep))
            ?? walked.First();
    }

    /// <summary>Whether every step of the legs lands on a tile that nobody stands on, and the map lets it be taken.</summary>
    public static bool IsClear(
        (int X, int Y) from,
        MoveCtrlData[] way,
        IReadOnlyCollection<(int X, int Y)> others,
        Func<(int X, int Y), RoleDir, bool>? canStep
    )
    {
        var at = from;
        foreach (var (dir, next) in Steps(from, way))
        {
            if (others.Contains(next) || (canStep is not null && !canStep(at, dir)))
                return false;
            at = next;
        }

        return true;
    }

    /// <summary>The fewest steps, and of those the fewest turns, over open tiles that nobody stands on.</summary>
    static MoveCtrlData[]? Search(
        (int X, int Y) from,
        (int X, int Y) to,
        IReadOnlyCollection<(int X, int Y)> others,
        Func<(int X, int Y), RoleDir, bool> canStep
    )
    {
        const int Reach = 24;
        const int TurnCost = 1;
        const int StepCost = 100;
        RoleDir[] sides = [RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right];
        Dictionary<((int X, int Y) At, RoleDir Dir), ((int X, int Y) At, RoleDir Dir)> before = [];
        PriorityQueue<((int X, int Y) At, RoleDir Dir, (int X, int Y) From, RoleDir FromDir), int> open = new();
        foreach (var dir in sides)
            open.Enqueue((from, dir, from, RoleDir.nullDir), 0);
        while (open.TryDequeue(out var next, out var cost))
        {
            if (!before.TryAdd((next.At, next.Dir), (next.From, next.FromDir)))
                continue;
            if (next.At == to)
                return Legs(next.At, next.Dir);

            foreach (var dir in sides)
            {
                var (x, y) = dir.Offset();
                var beyond = (X: next.At.X + x, Y: next.At.Y + y);
                if (
                    Math.Abs(beyond.X - from.X) + Math.Abs(beyond.Y - from.Y) > Reach
                    || others.Contains(beyond)
                    || before.ContainsKey((beyond, dir))
                    || !canStep(next.At, dir)
                )
                    continue;
                open.Enqueue((beyond, dir, next.At, next.Dir), cost + StepCost + (dir == next.Dir ? 0 : TurnCost));
            }
        }

        return null;

        MoveCtrlData[] Legs((int X, int Y) at, RoleDir dir)
        {
            List<RoleDir> steps = [];
            for (var (tile, side) = (at, dir); tile != from; (tile, side) = before[(tile, side)])
                steps.Insert(0, side);
            List<MoveCtrlData> legs = [];
            foreach (var step in steps)
                if (legs.Count > 0 && legs[^1].roleDir == step)
                    legs[^1].step++;
                else
                    legs.Add(new(step, 1, StandSeconds));
            return [.. legs];
        }
    }

    static MoveCtrlData Across(int steps) => new(RoleDir.right, steps, StandSeconds);

    static MoveCtrlData UpDown(int steps) => new(RoleDir.up, steps, StandSeconds);

    /// <summary>Every step of a walk: the way it goes, and the tile it ends on.</summary>
    static IEnumerable<(RoleDir Dir, (int X, int Y) To)> Steps((int X, int Y) from, IEnumerable<MoveCtrlData> legs)
    {
        var at = from;
        foreach (var leg in legs)
        {
            var dir = leg.step < 0 ? leg.roleDir.Opposite() : leg.roleDir;
            var (x, y) = dir.Offset();
            for (var step = 0; step < Math.Abs(leg.step); step++)
                yield return (dir, at = (at.X + x, at.Y + y));
        }
    }

    public static (int X, int Y) End((int X, int Y) from, IEnumerable<MoveCtrlData> legs) =>
        legs.Aggregate(
            from,
            (at, leg) => (at.X + leg.roleDir.Offset().X * leg.step, at.Y + leg.roleDir.Offset().Y * leg.step)
        );

    static Rect OnScreen(Rect world, Vector2 aim, float zoom) =>
        Rect.Between((world.Min - aim) * zoom, (world.Max - aim) * zoom);

    static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.MaxX <= outer.MaxX && inner.MaxY <= outer.MaxY;

    static Rect Union(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
