/*
 * Finds the cheapest way across the maps for the scripted player. Plan searches outwards from a
 * spot, asking Beyond where each direction leads and CostOf what that costs. Beyond joins the
 * terrain's rules with the links between areas and with whoever stands in the way. People, objects
 * and monsters are looked up only in the area the player is in, so a plan that crosses into
 * another area knows nothing of them there. Links and terrains are loaded on first use and then
 * kept.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>
/// Plans like a player who knows the maps: through doors and over ledges, round whoever and whatever stands in the
/// present area, and out of the wild grass where it can.
/// </summary>
public static class Pathfinder
{
    /// <summary>
    /// Plain ground costs 1, so a way round one wild tile by three plain ones wins, at 3 against 4.
    /// A tile with a monster is dear but not closed, and is still taken when nothing cheaper leads
    /// to the goal.
    /// </summary>
    const int WildCost = 4;
    const int EncounterCost = 200;

    static readonly RoleDir[] Directions = [RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right];
    static readonly Dictionary<MapAreaType, TerrainEvents> Terrains = [];

    static MapLinks Links =>
        field ??= new(FixedData.Tables.Rows(GameTables.TPData), FixedData.Tables.Rows(GameTables.MapSwitch));

    /// <summary>The cheapest steps to a goal, each with the spot that it leads to; null when there is no way just now.</summary>
    public static List<(RoleDir Dir, Spot To)>? Plan(Spot start, Func<Spot, bool> isGoal)
    {
        Dictionary<Spot, (Spot Before, RoleDir Dir)> reached = [];
        PriorityQueue<(Spot Spot, Spot Before, RoleDir Dir), int> open = new([((start, start, RoleDir.nullDir), 0)]);
        while (open.TryDequeue(out var next, out var cost))
        {
            // A spot may be queued several times. Since each step costs at least 1, the first time
            // it comes out is the cheapest, and later copies are dropped.
            if (!reached.TryAdd(next.Spot, (next.Before, next.Dir)))
                continue;
            // Tested when the spot is taken out, not when it is queued, because a cheaper way
            // might still turn up before then. A start that is itself a goal gives an empty list,
            // not null.
            if (isGoal(next.Spot))
                return StepsTo(next.Spot);

            foreach (var dir in Directions)
                if (Beyond(next.Spot, dir) is { } beyond && !reached.ContainsKey(beyond))
                    open.Enqueue((beyond, next.Spot, dir), cost + CostOf(beyond));
        }

        return null;

        List<(RoleDir, Spot)> StepsTo(Spot goal)
        {
            List<(RoleDir, Spot)> steps = [];
            for (var spot = goal; spot != start; spot = reached[spot].Before)
                steps.Insert(0, (reached[spot].Dir, spot));
            return steps;
        }
    }

    /// <summary>Where holding a direction leads; null when it leads nowhere.</summary>
    public static Spot? Beyond(Spot spot, RoleDir dir)
    {
        var (terrain, (x, y, layer, _)) = (TerrainOf(spot.Map), spot.Footing);
        var (dx, dy) = terrain.OffsetFrom(x, y, dir);
        // Comes before the links, so somebody on the tile ahead closes a doorway too.
        if (IsTaken(spot.Area, x + dx, y + dy))
            return null;
        // These two events act from the tile being left, and only in a direction that has a link.
        // In other directions the step is an ordinary one.
        if (terrain.OwnEvent(x, y, layer) is StepEvent.Teleport or StepEvent.MapSwitch && Through(spot, dir) is { } far)
            return far;

        var (kind, to, _) = terrain.StepFrom(spot.Footing, dir);
        // Water counts as a way only while the bag holds the item for swimming.
        if (
            kind == StepKind.Blocked
            || (kind == StepKind.IntoWater && BackPackDispatch.Instance.GetItemCount(TravelItems.Swimming) < 1)
        )
            return null;

        var landing = spot with { Footing = to };
        // A spinning exit acts on the tile being entered, so its link is looked up from the
        // landing. Without a link the direction leads nowhere.
        return terrain.OwnEvent(to.X, to.Y, to.Layer) == StepEvent.SpinningExit ? Through(landing, dir) : landing;
    }

    static bool HasMonster(Spot spot) =>
        spot.Area == MapPlayerDispatch.area_type
        && WildMonsterDispatch.Instance.GetEncoMonAIId(spot.Tile.X, spot.Tile.Y, WildGround(spot), false) is not null;

    static Spot? Through(Spot spot, RoleDir dir) =>
        Links.From(spot.Area, spot.Footing.X, spot.Footing.Y, dir) is { } far
            ? new(far.Map, far.Area, far.Footing())
            : null;

    /// <summary>
    /// Tiles of other areas count as free. Objects are tested without pushing, so a block that
    /// could be pushed is an obstacle here.
    /// </summary>
    static bool IsTaken(GameAreaType area, int x, int y) =>
        area == MapPlayerDispatch.area_type
        && (
            RoleManager.Instance.rolesList.Exists(role =>
                !role.isPlayer && role.CheckCollision(PlayerControl.Instance, x, y)
            ) || MapManager.Instance.CheckMutObjCollision(x, y, bPush: false)
        );

    static int CostOf(Spot spot) =>
        WildGround(spot) == TerrainType.None ? 1
        : HasMonster(spot) ? EncounterCost
        : WildCost;

    public static TerrainType WildGround(Spot spot) =>
        FDUtils.GetTerrain(TerrainOf(spot.Map).At(spot.Tile.X, spot.Tile.Y, TerrainLayer.Wild));

    /// <summary>The story event of a spot, on whichever map it lies.</summary>
    public static int StoryEventAt(Spot spot) => TerrainOf(spot.Map).At(spot.Tile.X, spot.Tile.Y, TerrainLayer.Story);

    /// <summary>
    /// Keeps each map's events after the first request, as a search asks for them several times for
    /// each spot.
    /// </summary>
    static TerrainEvents TerrainOf(MapAreaType map)
    {
        if (!Terrains.TryGetValue(map, out var terrain))
            (terrain = Terrains[map] = new()).Load(FixedData.Tables.Rows(GameTables.TerrainEvents(map)!));
        return terrain;
    }
}
