using System.Numerics;
using Ember.Client.Quest;
using Ember.Engine.Drawing;
using Ember.Engine.TileMaps;
using Ember.Tables.Map;
using Xunit;

namespace Ember.Tests.Client.Quest;

public sealed class FramingTests
{
    const float Zoom = Camera.DefaultZoom;
    const float Tile = TileMap.TileSize;

    [Theory]
    // The one a row lower stands before the other's body; a row apart or a column aside, nobody is covered.
    [InlineData(5, 4, 5, 5, false)]
    [InlineData(5, 6, 5, 5, false)]
    [InlineData(5, 3, 5, 5, true)]
    [InlineData(4, 4, 5, 5, true)]
    [InlineData(4, 5, 5, 5, true)]
    [InlineData(5, 5, 5, 5, false)]
    public void TwoStandApartOnlyOffEachOthersColumnOrATileAway(int x, int y, int ox, int oy, bool apart) =>
        Assert.Equal(apart, Framing.StandApart((x, y), (ox, oy)));

    [Theory]
    // Straight up to someone: a tile away. Up beside them, or along a row past them: as far as asked. Onto
    // someone in a row: beside them. Below someone at the end of a row: a column short.
    [InlineData(RoleDir.up, 4, 5, 8, 5, 6)]
    [InlineData(RoleDir.up, 2, 6, 6, 5, 6)]
    [InlineData(RoleDir.right, 3, 8, 5, 7, 4)]
    [InlineData(RoleDir.left, 2, 3, 4, 4, 4)]
    [InlineData(RoleDir.left, 2, 9, 5, 3, 4)]
    public void AWalkUpToSomeoneEndsATileShortOfTheirBody(RoleDir way, int steps, int ox, int oy, int ex, int ey)
    {
        var legs = Framing.StopShort((5, 4), [new(way, steps, 0.1f), new(RoleDir.down, 0, 0.1f)], [(ox, oy)]);
        var end = legs.Aggregate(
            (X: 5, Y: 4),
            (at, leg) => (at.X + leg.roleDir.Offset().X * leg.step, at.Y + leg.roleDir.Offset().Y * leg.step)
        );
        Assert.Equal((ex, ey), end);
        Assert.Equal(RoleDir.down, legs[^1].roleDir);
    }

    [Theory]
    // Across first; up or down first when someone stands across; round by the row above when both pass someone.
    [InlineData(35, 37, RoleDir.down, 1)]
    [InlineData(37, 37, RoleDir.down, 1)]
    [InlineData(33, 36, RoleDir.up, 1)]
    public void AWayToATilePassesNobody(int x, int y, RoleDir first, int steps)
    {
        (int, int)[] others = [(36, 37), (34, 36)];
        var legs = Framing.Route((x, y), (35, 36), others);
        Assert.Equal(
            (first, steps),
            (legs[0].roleDir == RoleDir.up && legs[0].step < 0 ? RoleDir.down : legs[0].roleDir, Math.Abs(legs[0].step))
        );
        var at = (X: x, Y: y);
        foreach (var leg in legs)
            for (var step = 0; step < Math.Abs(leg.step); step++)
            {
                at = (
                    at.X + leg.roleDir.Offset().X * Math.Sign(leg.step),
                    at.Y + leg.roleDir.Offset().Y * Math.Sign(leg.step)
                );
                Assert.DoesNotContain(at, others);
            }
        Assert.Equal((35, 36), at);
    }

    [Fact]
    public void AWayRoundAWallThatTheMapBlocksIsFoundWhenNoPlainWayIsClear()
    {
        // A wall three tiles high stands between, and someone waits by its upper end.
        HashSet<(int, int)> wall = [(2, -1), (2, 0), (2, 1)];
        (int, int)[] others = [(2, 2)];
        var legs = Framing.Route((0, 0), (4, 0), others, (at, dir) => !wall.Contains(Next(at, dir)));

        var at = (X: 0, Y: 0);
        foreach (var leg in legs)
            for (var step = 0; step < leg.step; step++)
            {
                at = Next(at, leg.roleDir);
                Assert.DoesNotContain(at, wall);
                Assert.DoesNotContain(at, others);
            }
        Assert.Equal((4, 0), at);
        Assert.Equal(3, legs.Length);

        static (int X, int Y) Next((int X, int Y) at, RoleDir dir) => (at.X + dir.Offset().X, at.Y + dir.Offset().Y);
    }

    [Fact]
    public void ASpeakerBehindTheDialogBoxIsFramedOnTheStageWithTheOneSpokenTo()
    {
        var (speaker, listener) = (new Vector2(0, -4 * Tile), new Vector2(2 * Tile, -3 * Tile));
        Assert.False(Framing.AreOnStage([speaker, listener], Vector2.Zero, Zoom));

        var centre = Framing.CentreOf([speaker, listener], Zoom)!.Value;
        var aim = centre - Framing.Stage.Center / Zoom;
        Assert.True(Framing.AreOnStage([speaker, listener], aim, Zoom));
    }

    [Fact]
    public void ThoseWhoStandTooFarApartForTheStageAreNotFramedTogetherAndAPlaceIsShownNearestThem()
    {
        var (place, speaker) = (new Vector2(0, 12 * Tile), Vector2.Zero);
        Assert.Null(Framing.CentreOf([place, speaker], Zoom));

        var aim = Framing.Towards(place, speaker, Zoom) - Framing.Stage.Center / Zoom;
        Assert.True(Framing.AreOnStage([place], aim, Zoom));
        Assert.True(Framing.Towards(place, speaker, Zoom).Y < Framing.Figure(place).Center.Y);
    }

    [Fact]
    public void TheFirstPairIsTheFirstSpeakerAndThePlayerOrWhoeverThePlayerSpeaksTo()
    {
        Assert.Equal(["rival", "me"], Framing.FirstPair(["rival", "sister", "me"], "me"));
        Assert.Equal(["me", "rival"], Framing.FirstPair(["me", "rival"], "me"));
        Assert.Equal(["me"], Framing.FirstPair(["me"], "me"));
    }
}
