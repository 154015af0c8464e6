/*
 * Checks where TerrainEvents.StepFrom leads from a footing, which is a tile, a move layer and
 * whether the walker swims. The constructor lays out one small map with ledges, a slope, and a
 * bridge beside water, and each case takes a single step on it. xUnit makes a new instance for
 * each case, so none sees another's terrain.
 */
using Ember.Tables.Map;
using static Ember.Tables.Map.RoleDir;
using static Ember.Tables.Map.StepKind;
using static Ember.Tables.Map.TerrainLayer;

namespace Ember.Tests.Tables;

public sealed class StepRuleTests
{
    readonly TerrainEvents terrain = new();

    public StepRuleTests() =>
        terrain.Load([
            // Ledges to the left and downwards.
            CF_TerrainEventBean.At(5, 0, Ground, 53),
            CF_TerrainEventBean.At(5, 10, Ground, 52),
            // A slope of two tiles that rises to the left.
            CF_TerrainEventBean.At(21, 0, Stairs, 36),
            CF_TerrainEventBean.At(21, 0, DiagonalStairs, 47),
            CF_TerrainEventBean.At(20, 1, Stairs, 36),
            CF_TerrainEventBean.At(20, 1, DiagonalStairs, 47),
            // A bridge's end, water beside it, and a wall above it.
            CF_TerrainEventBean.At(30, 0, Ground, 20),
            CF_TerrainEventBean.At(30, 0, Above, 20),
            CF_TerrainEventBean.At(30, 0, SwitchSwim, 25),
            CF_TerrainEventBean.At(31, 0, SwitchSwim, 26),
            CF_TerrainEventBean.At(30, 1, Ground, 3),
        ]);

    /// <summary>
    /// A ledge carries the walker two tiles, from x 6 to 4, and blocks the way back, though layer
    /// 12 ignores it. A slope also changes y: left from (21, 0) ends at (20, 1). A blocked step
    /// keeps the tile but can still change the layer, as at (30, 0), where 12 becomes 9.
    /// </summary>
    public static TheoryData<Footing, RoleDir, Step> Cases =>
        new()
        {
            { On(6, 0), left, new(OverLedge, On(4, 0)) },
            { On(4, 0), right, new(Blocked, On(4, 0)) },
            { On(5, 11), down, new(OverLedge, On(5, 9)) },
            { On(5, 9), up, new(Blocked, On(5, 9)) },
            { On(5, 9, layer: 12), up, new(Plain, On(5, 10, layer: 12)) },
            { On(21, 0), left, new(Plain, On(20, 1), StairState.Up) },
            { On(20, 1), right, new(Plain, On(21, 0), StairState.Down) },
            { On(20, 1), left, new(Plain, On(19, 1), StairState.Up) },
            { On(21, 0), up, new(Plain, On(21, 1)) },
            { On(30, 0), right, new(Plain, On(31, 0, layer: 12)) },
            { On(30, 0, layer: 12), up, new(Blocked, On(30, 0)) },
            { On(31, 1), down, new(IntoWater, On(31, 0, swims: true)) },
            { On(31, 1, swims: true), down, new(Plain, On(31, 0, swims: true)) },
            { On(31, 0, swims: true), left, new(Ashore, On(30, 0)) },
        };

    [Theory, MemberData(nameof(Cases), DisableDiscoveryEnumeration = true)]
    public void AStepLeadsWhereTheTerrainSays(Footing start, RoleDir dir, Step expected) =>
        Assert.Equal(expected, terrain.StepFrom(start, dir));

    /// <summary>
    /// The defaults stand for a walker on foot at layer 9.
    /// </summary>
    static Footing On(int x, int y, int layer = 9, bool swims = false) => new(x, y, layer, swims);
}
