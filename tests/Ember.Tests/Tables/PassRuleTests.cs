/*
 * Checks which directions TerrainEvents lets a walker enter or leave a tile by. Each test loads a
 * few events through Terrain, asks about the tile at (1, 0), and mostly compares the directions
 * that pass, joined to one string by Allowed. An id of -1 in a row means that the layer has no
 * event there.
 */
using Ember.Tables.Map;

namespace Ember.Tests.Tables;

public class PassRuleTests
{
    const TerrainLayer Ground = TerrainLayer.Ground;
    const TerrainLayer Above = TerrainLayer.Above;

    /// <summary>
    /// Ground 3 stops move layer 9 but not 10 or 11. Ground 0 admits every direction although the
    /// pass layers hold 42, whereas Ground 21 leaves 42 in force at layer 9, so up is refused.
    /// </summary>
    [Theory]
    [InlineData(Ground, -1, -1, 9, "up down left right")]
    [InlineData(Ground, 3, -1, 9, "")]
    [InlineData(Ground, 4, -1, 9, "")]
    [InlineData(Ground, 3, -1, 10, "up down left right")]
    [InlineData(Ground, 3, -1, 11, "up down left right")]
    [InlineData(Above, 3, -1, 12, "")]
    [InlineData(Ground, 42, -1, 9, "down left right")]
    [InlineData(Ground, -1, 43, 9, "up left right")]
    [InlineData(Ground, -1, 45, 9, "left right")]
    [InlineData(Ground, 46, -1, 9, "up down")]
    [InlineData(Ground, 0, 42, 9, "up down left right")]
    [InlineData(Ground, 21, 42, 9, "down left right")]
    [InlineData(Ground, 21, 45, 9, "up down left right")]
    [InlineData(Above, 21, 42, 12, "up down left right")]
    [InlineData(Ground, 40, -1, 9, "up down right")]
    [InlineData(Ground, 23, 41, 9, "up down left")]
    public void ATileIsEnteredByItsRules(TerrainLayer ownLayer, int own, int pass, int moveLayer, string allowed)
    {
        var terrain = Terrain(
            (1, ownLayer, own),
            (1, TerrainLayer.VerticalPass, pass),
            (1, TerrainLayer.HorizontalPass, pass)
        );

        Assert.Equal(allowed, Allowed(dir => terrain.CanEnter(1, 0, 2, 0, dir, moveLayer)));
    }

    [Theory]
    [InlineData(47, 47, Passage.AlongStairs)]
    [InlineData(47, -1, Passage.Blocked)]
    [InlineData(-1, 47, Passage.Blocked)]
    public void DiagonalStairsNeedBothTiles(int target, int origin, Passage expected)
    {
        // Ground 40 refuses a step to the left by itself, so only stairs on both tiles can open
        // the way.
        var terrain = Terrain(
            (1, Ground, 40),
            (1, TerrainLayer.DiagonalStairs, target),
            (2, TerrainLayer.DiagonalStairs, origin)
        );

        Assert.Equal(expected, terrain.Entry(1, 0, 2, 0, RoleDir.left, 9));
    }

    [Theory]
    [InlineData(-1, 46, "up down")]
    [InlineData(45, -1, "left right")]
    [InlineData(46, 45, "up down left right")]
    [InlineData(42, 40, "up down left right")]
    public void ATileIsLeftByTheRuleOfTheAxis(int vertical, int horizontal, string allowed)
    {
        // Up and down ask the vertical layer, left and right the horizontal one: 46 on the
        // horizontal layer alone leaves "up down".
        var terrain = Terrain((1, TerrainLayer.VerticalPass, vertical), (1, TerrainLayer.HorizontalPass, horizontal));

        Assert.Equal(allowed, Allowed(dir => terrain.CanLeave(1, 0, dir)));
    }

    [Fact]
    public void TheFirstEventOfATileStaysUntilTheNextMap()
    {
        // The second event has the same tile and layer, so its 3 must not replace the 0.
        var terrain = Terrain((1, Ground, 0), (1, Ground, 3));
        Assert.Equal(0, terrain.At(1, 0, Ground));

        terrain.Load([]);
        Assert.Equal(-1, terrain.At(1, 0, Ground));
    }

    /// <summary>
    /// Skips the lowest RoleDir value and keeps the enum's order, so expected strings must list
    /// directions in that order too.
    /// </summary>
    static string Allowed(Func<RoleDir, bool> passes) =>
        string.Join(' ', Enum.GetValues<RoleDir>().Skip(1).Where(passes));

    static TerrainEvents Terrain(params (int X, TerrainLayer Layer, int Id)[] events)
    {
        var terrain = new TerrainEvents();
        terrain.Load(events.Where(e => e.Id >= 0).Select(e => CF_TerrainEventBean.At(e.X, 0, e.Layer, e.Id)));
        return terrain;
    }
}
