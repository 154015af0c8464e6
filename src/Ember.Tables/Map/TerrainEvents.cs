/*
 * Decides whether an actor may step between tiles, from event ids keyed by column, row and layer.
 * Load fills the table; until then each lookup gives PassEvent.None. CanLeave judges the tile
 * being left and Entry the tile being entered, and neither calls the other. Entry gets its rule
 * from RuleOfEntry, which weighs the actor's own layer against the pass layer for the direction.
 */
namespace Ember.Tables.Map;

/// <summary>The terrain events of one map and the pass rules over them, for client and server alike.</summary>
public sealed class TerrainEvents
{
    /// <summary>The movement layer of an actor on the ground.</summary>
    public const int GroundLayer = 9;

    /// <summary>The lowest movement layer above the ground: bridges and the like.</summary>
    public const int AboveLayer = 11;

    readonly Dictionary<(int X, int Y, int Layer), int> events = [];

    /// <summary>Replaces every layer. A tile listed twice keeps its first event.</summary>
    public void Load(IEnumerable<CF_TerrainEventBean> rows)
    {
        events.Clear();
        foreach (var row in rows)
            events.TryAdd(Cells.Tile(row.EvKey), row.eventId);
    }

    public int At(int x, int y, TerrainLayer layer) => events.GetValueOrDefault((x, y, (int)layer), PassEvent.None);

    /// <summary>The event that an actor on this movement layer meets.</summary>
    public int OwnEvent(int x, int y, int moveLayer) =>
        moveLayer switch
        {
            GroundLayer => At(x, y, TerrainLayer.Ground),
            >= AboveLayer => At(x, y, TerrainLayer.Above),
            _ => PassEvent.None,
        };

    /// <summary>
    /// A direction other than left or right, nullDir included, reads the vertical layer.
    /// </summary>
    public int PassRule(int x, int y, RoleDir dir) =>
        At(x, y, IsSideways(dir) ? TerrainLayer.HorizontalPass : TerrainLayer.VerticalPass);

    public int DiagonalStep(int x, int y, RoleDir dir) =>
        IsSideways(dir) ? At(x, y, TerrainLayer.DiagonalStairs) : PassEvent.None;

    /// <summary>
    /// Only the two axis bans stop an actor from leaving; a Blocked id on the pass layer counts on
    /// entry, not here.
    /// </summary>
    public bool CanLeave(int x, int y, RoleDir dir) => !BarsAxis(PassRule(x, y, dir), dir);

    public bool CanEnter(int x, int y, int fromX, int fromY, RoleDir dir, int moveLayer) =>
        Entry(x, y, fromX, fromY, dir, moveLayer) != Passage.Blocked;

    public Passage Entry(int x, int y, int fromX, int fromY, RoleDir dir, int moveLayer)
    {
        var rule = RuleOfEntry(x, y, dir, moveLayer);
        // Going left under rule 40 needs event 47 on the stairs layer of both tiles, or the step
        // is blocked. Going right under 40 matches no case and is free.
        if ((rule, dir) is (PassEvent.LeftByStairsOnly, RoleDir.left) or (PassEvent.RightByStairsOnly, RoleDir.right))
            return IsStair(x, y) && IsStair(fromX, fromY) ? Passage.AlongStairs : Passage.Blocked;

        var blocked =
            (rule, dir)
            is
                (PassEvent.Blocked or PassEvent.BlockedToo, _)
                or
                (PassEvent.NoUp, RoleDir.up)
                or
                (PassEvent.NoDown, RoleDir.down);
        return blocked || BarsAxis(rule, dir) ? Passage.Blocked : Passage.Free;
    }

    /// <summary>
    /// The event on the actor's own layer wins unless there is none, as on layer 10. On the ground,
    /// a bridge id also yields, but only to pass rules 40 to 43; against 45 or 46 the bridge id is
    /// returned.
    /// </summary>
    int RuleOfEntry(int x, int y, RoleDir dir, int moveLayer)
    {
        var own = OwnEvent(x, y, moveLayer);
        var pass = PassRule(x, y, dir);
        var defers =
            own is >= PassEvent.FirstDeferring and <= PassEvent.LastDeferring
            && moveLayer == GroundLayer
            && pass is >= PassEvent.LeftByStairsOnly and <= PassEvent.NoDown;
        return own < 0 || defers ? pass : own;
    }

    bool IsStair(int x, int y) => At(x, y, TerrainLayer.DiagonalStairs) == PassEvent.DiagonalStairs;

    static bool BarsAxis(int rule, RoleDir dir) =>
        (rule, dir)
            is
                (PassEvent.NoHorizontal, RoleDir.left or RoleDir.right)
                or
                (PassEvent.NoVertical, RoleDir.up or RoleDir.down);

    static bool IsSideways(RoleDir dir) => dir is RoleDir.left or RoleDir.right;
}
