/*
 * Works out the outcome of one step from a footing, a direction and the terrain's events, keeping
 * no state of its own. StepFrom settles the bridge layer first, then takes the target tile from
 * OffsetFrom, tests passability, and only on the ground layer looks at ledges and the water's
 * edge. The private switches turn event ids into directions or layers, with null meaning that the
 * event is not of their kind.
 */
using static Ember.Tables.Map.StepEvent;

namespace Ember.Tables.Map;

/// <summary>
/// Where a step of the player leads. A step's message names only a direction, so the server replays these same rules.
/// </summary>
public static class StepRules
{
    /// <summary>The movement layer of someone on a bridge.</summary>
    public const int DeckLayer = 12;

    extension(TerrainEvents terrain)
    {
        public Step StepFrom(Footing here, RoleDir dir)
        {
            // Done first so that the passability tests use the new layer and a blocked step still
            // returns it. Leaving a BridgeRight tile to the right gives layer 12, leaving it any
            // other way gives the ground layer.
            here = here with { Layer = BridgeLayer(terrain.OwnEvent(here.X, here.Y, here.Layer), dir) ?? here.Layer };
            var (dx, dy) = terrain.OffsetFrom(here.X, here.Y, dir);
            var to = here with { X = here.X + dx, Y = here.Y + dy };
            if (
                !terrain.CanLeave(here.X, here.Y, dir) || !terrain.CanEnter(to.X, to.Y, here.X, here.Y, dir, here.Layer)
            )
                return new(StepKind.Blocked, here);

            var stairs = terrain.CheckStair(dir, here.X, here.Y);
            // Off the ground layer neither ledges nor water count, so a walker on a deck crosses
            // water without swimming.
            if (here.Layer != TerrainEvents.GroundLayer)
                return new(StepKind.Plain, to, stairs);

            // A ledge is jumped only along its own way, landing one tile past it: going down from
            // (5, 5) over a LedgeDown at (5, 4) ends at (5, 3).
            if (LedgeWay(terrain.OwnEvent(to.X, to.Y, here.Layer)) is { } way)
                return way == dir
                    ? new(StepKind.OverLedge, to with { X = to.X + way.Offset().X, Y = to.Y + way.Offset().Y })
                    : new(StepKind.Blocked, here);

            return (terrain.At(to.X, to.Y, TerrainLayer.SwitchSwim), here.Swims) switch
            {
                (Water, false) => new(StepKind.IntoWater, to with { Swims = true }, stairs),
                (Shore, true) => new(StepKind.Ashore, to with { Swims = false }, stairs),
                _ => new(StepKind.Plain, to, stairs),
            };
        }

        /// <summary>One tile in the direction, and a row up or down with it along a slope.</summary>
        public (int X, int Y) OffsetFrom(int x, int y, RoleDir dir)
        {
            var (dx, dy) = dir.Offset();
            if (terrain.DiagonalStep(x, y, dir) != PassEvent.DiagonalStairs)
                return (dx, dy);

            var rise = terrain.CheckStair(dir, x, y) switch
            {
                StairState.Up => 1,
                StairState.Down => -1,
                _ => 0,
            };
            // The slope must go on at the raised or lowered tile, or the step stays level: right
            // from (3, 3) on StairsRight tries (4, 4), else gives (4, 3).
            return (dx, terrain.DiagonalStep(x + dx, y + rise, dir) == PassEvent.DiagonalStairs ? rise : 0);
        }

        public StairState CheckStair(RoleDir dir, int x, int y) =>
            RisingWay(terrain.At(x, y, TerrainLayer.Stairs)) is not { } rising ? StairState.None
            : dir == rising ? StairState.Up
            : dir == rising.Opposite() ? StairState.Down
            : StairState.None;
    }

    static int? BridgeLayer(int eventId, RoleDir dir) =>
        (eventId, dir) switch
        {

            (BridgeRight, RoleDir.right)
            or
            (BridgeLeft, RoleDir.left)
            or
            (BridgeDown, RoleDir.down)
            or (BridgeUp, RoleDir.up) => DeckLayer,
            (>= BridgeRight and <= BridgeUp, _) => TerrainEvents.GroundLayer,
            _ => null,
        };

    static RoleDir? LedgeWay(int eventId) =>
        eventId switch
        {
            LedgeUp => RoleDir.up,
            LedgeDown => RoleDir.down,
            LedgeLeft => RoleDir.left,
            LedgeRight => RoleDir.right,
            _ => null,
        };

    static RoleDir? RisingWay(int eventId) =>
        eventId switch
        {
            StairsRight => RoleDir.right,
            StairsLeft => RoleDir.left,
            StairsDown => RoleDir.down,
            StairsUp => RoleDir.up,
            _ => null,
        };
}
