namespace Ember.Tables.Map;

/// <summary>Where each door, stairway and map switch leads. The tiles of a wide link lead to those opposite them.</summary>
public sealed class MapLinks
{
    readonly Dictionary<(GameAreaType Area, int X, int Y, RoleDir Dir), Place> arrivals = [];

    public MapLinks(IEnumerable<TPTwain> teleports, IEnumerable<MSTwain> switches)
    {
        var pairs = teleports
            .Select(pair => (SideOf(pair.tpd1), SideOf(pair.tpd2)))
            .Concat(switches.Select(pair => (SideOf(pair.msd1), SideOf(pair.msd2))));
        foreach (var (one, other) in pairs)
        {
            Link(one, other);
            Link(other, one);
        }
    }

    /// <summary>Where leaving the tile in this direction leads; null when it is no link.</summary>
    public Place? From(GameAreaType area, int x, int y, RoleDir dir) => arrivals.GetValueOrDefault((area, x, y, dir));

    /// <summary>Where the first link into an area arrives.</summary>
    public Place? Into(GameAreaType area) => arrivals.Values.FirstOrDefault(place => place.Area == area);

    static Side SideOf(TPData side) => new(side.mapArea, side.gameArea, side.points, side.mLeaveDir, side.mEnterDir);

    static Side SideOf(MSData side) => new(side.inArea, side.gameArea, side.points, side.mLeaveDir, side.mEnterDir);

    void Link(Side near, Side far)
    {
        foreach (var (index, point) in near.Points.Index())
        {
            var opposite = far.Points[Math.Min(index, far.Points.Count - 1)];
            arrivals.TryAdd(
                (near.Area, point.x, point.y, near.Leave),
                new(opposite.x, opposite.y, far.Map, far.Area, far.Enter)
            );
        }
    }

    sealed record Side(MapAreaType Map, GameAreaType Area, List<MapPoint> Points, RoleDir Leave, RoleDir Enter);
}
