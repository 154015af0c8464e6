/*
 * Pairs every link with its far side and emits one record for both, so each pair is handled once.
 * Links within a map become teleports, and links between maps become switches. All pairing happens
 * in the constructor, which needs the complete list of areas and fails when a far side is missing,
 * ambiguous or of another size.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Turns links into teleports within a map and switches between maps.</summary>
public sealed class LinkRows
{
    public LinkRows(IReadOnlyList<Area> areas)
    {
        HashSet<Link> paired = [];
        // The filter runs lazily, as the loop advances: the far side added in the body is skipped
        // when its turn comes. Turning the query into a list first would emit pairs twice.
        foreach (var near in areas.SelectMany(area => area.Links).Where(paired.Add))
        {
            var far = near.FarSide(areas);
            paired.Add(far);
            if (near.Area.Map != far.Area.Map)
                Switches.Add(new() { msd1 = Switch(near, far), msd2 = Switch(far, near) });
            else if (near.Spins && far.Spins)
                // A spinning exit is left facing any way.
                Teleports.AddRange(Cell.Directions.Select(dir => Pair(near, dir, far, dir)));
            else
                Teleports.Add(Pair(near, near.Leave, far, far.Leave));
        }
    }

    public List<TPTwain> Teleports { get; } = [];
    public List<MSTwain> Switches { get; } = [];

    public static IEnumerable<BuildingScale> Rises(Area area) =>
        from link in area.Links
        where link.Rise > 0
        from cell in link.Cells
        select new BuildingScale
        {
            mapArea = area.Map,
            gameArea = area.Id,
            x = cell.X,
            y = cell.Y,
            UpYsize = link.Rise,
        };

    static TPTwain Pair(Link near, RoleDir nearLeave, Link far, RoleDir farLeave) =>
        new() { tpd1 = Teleport(near, nearLeave), tpd2 = Teleport(far, farLeave) };

    /// <summary>
    /// The leaving direction is passed in because spinning pairs get a record for each of the four
    /// directions; the entering direction still follows from the link itself.
    /// </summary>
    static TPData Teleport(Link link, RoleDir leave) =>
        new()
        {
            mapArea = link.Area.Map,
            gameArea = link.Area.Id,
            points = Points(link),
            mLeaveDir = leave,
            mEnterDir = link.Leave.Opposite(),
            isQuickReturnPos = IsCave(link.To) && !IsCave(link.Area.Id),
        };

    static MSData Switch(Link link, Link far) =>
        new()
        {
            inArea = link.Area.Map,
            toArea = far.Area.Map,
            gameArea = link.Area.Id,
            points = Points(link),
            mLeaveDir = link.Leave,
            mEnterDir = link.Leave.Opposite(),
        };

    /// <summary>
    /// Looks for "Ca" in the enum name, case included, so naming an area also decides this.
    /// </summary>
    static bool IsCave(GameAreaType area) => area.ToString().Contains("Ca");

    static List<MapPoint> Points(Link link) => link.Cells.ConvertAll(cell => new MapPoint { x = cell.X, y = cell.Y });
}
