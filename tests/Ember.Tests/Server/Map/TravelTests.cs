/*
 * Checks how a player moves between tiles, areas and system maps, and which requests are refused.
 * The server runs on a small set of places, one two-way link and two terrain tiles supplied here,
 * so the coordinates in the tests refer to this data. Send discards the reply, so the tests judge
 * by server.Player.Place and, for refusals, by server.Refusals. The two journey tests depend on
 * the order of their requests, because each leg starts where the one before ended.
 */
using Ember.Protocol;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;
using static Ember.Tables.Map.GameAreaType;
using static Ember.Tables.Map.MapAreaType;

namespace Ember.Tests.Server.Map;

public sealed class TravelTests : IDisposable
{
    /// <summary>
    /// The start is at x = 1 with a terrain event on either side, at 0 and 2. The link joins x = 10
    /// and 11 of one area to x = 30 and 31 of the other.
    /// </summary>
    readonly TestServer server = new TestServer()
        .With(
            GameTables.MapPlaces,
            Named(PlaceKind.Start, TM_Wood, Ra_WO_F1_A1, 1),
            Named(PlaceKind.Town, TM_Wood, Tw_WO_T2_Re, 50),
            Named(PlaceKind.Town, TM_TimeGate, Tw_Sys_TimeGate, 70)
        )
        .With(
            GameTables.TPData,
            new TPTwain { tpd1 = Side(Ra_WO_F1_A1, 10, RoleDir.up), tpd2 = Side(Ca_WO_D1_Re, 30, RoleDir.down) }
        )
        .With(
            GameTables.TerrainEvents(TM_Wood)!,
            CF_TerrainEventBean.At(2, 0, TerrainLayer.Ground, 3),
            CF_TerrainEventBean.At(0, 0, TerrainLayer.SwitchSwim, 26)
        );

    (GameAreaType, int) Where => (server.Player.Place.Area, server.Player.Place.X);

    /// <summary>
    /// Each case breaks a rule from the start tile. The transfer at 10 has the wrong direction,
    /// since that side is left upwards, and the one at 30 belongs to the far side, where the player
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(Area_MoveRequest, RoleDir.right)]
    [InlineData(Area_MoveRequest, RoleDir.left)]
    [InlineData(Area_MoveRequest, RoleDir.nullDir)]
    [InlineData(Area_ChangeStatus_RunRequest)]
    [InlineData(Area_ChangeStatus_BycleRequest)]
    [InlineData(Area_TransferAreaRequest, 10, 0, RoleDir.left)]
    [InlineData(Area_TransferAreaRequest, 30, 0, RoleDir.down)]
    [InlineData(Area_MapFastTravelRequest, Tw_WO_T2_Re)]
    [InlineData(Area_UseHoleDrilRequest)]
    [InlineData(Area_BackLeavePosRequest)]
    public void WallsMissingItemsAndFalseLinksAreRefused(int area, params object[] payload)
    {
        var before = server.Player.Place;
        Send(area, payload);
        Assert.Single(server.Refusals);
        Assert.Equal(before, server.Player.Place);
    }

    [Fact]
    public void ATransferTrustsItsTileAndTheDrillLeadsBackToIt()
    {
        server.Arrange(player => player.Bag.Add(ItemIds.HoleDrill, 1));
        // The player is still at x = 1, yet the tile in the request decides. 11 is the second
        // point of its side, so the player lands on the second point of the other, 31.
        Send(Area_TransferAreaRequest, 11, 0, RoleDir.up);
        Assert.Equal((Ca_WO_D1_Re, 31), Where);

        Send(Area_UseHoleDrilRequest);
        // The drill returns the player to the tile that was left, facing down, the opposite of the
        // direction of leaving, and is used up by it.
        Assert.Equal(new(11, 0, TM_Wood, Ra_WO_F1_A1, RoleDir.down), server.Player.Place);
        Assert.Equal(0, server.Player.Bag.Count(ItemIds.HoleDrill));
    }

    [Fact]
    public void ASystemMapIsLeftForTheOldPlaceAndNeverCountsAsTheLastTown()
    {
        server.Arrange(player =>
        {
            player.Bag.Add(TravelItems.Flying, 1);
            player.Bag.Add(TravelItems.Bicycle, 1);
            player.Get<ExplorationState>().Visited.Add(Tw_WO_T2_Re);
        });
        Send(Area_MapFastTravelRequest, Tw_WO_T2_Re);
        Send(Area_ChangeStatus_BycleRequest);
        Send(Area_MoveRequest, RoleDir.left);
        // Taken after the ride and the step, so the return must restore the exact tile and state
        // and not merely the town.
        var left = server.Player.Place;

        Send(Area_SystemMapRequest, SystemMap.TimeGate);
        // Asking again from inside the system map must not replace the remembered place, or the
        // way back would lead to the Time Gate itself.
        Send(Area_SystemMapRequest, SystemMap.TimeGate);
        Assert.Equal((Tw_Sys_TimeGate, 70), Where);
        Send(Area_BackLeavePosRequest);
        Assert.Equal(left, server.Player.Place);

        Send(Area_BackRecentPlaceRequest);
        // The Time Gate is also listed as a town and was entered later, but the recent place is
        // still the wooded map's town, and the player arrives there idle instead of cycling.
        Assert.Equal(((Tw_WO_T2_Re, 50), PlayState.idle), (Where, server.Player.Place.State));
    }

    public void Dispose() => server.Dispose();

    static MapPlace Named(PlaceKind kind, MapAreaType map, GameAreaType area, int x) =>
        new()
        {
            kind = kind,
            mapArea = map,
            gameArea = area,
            x = x,
        };

    /// <summary>
    /// Each side covers two neighbouring tiles, x and x + 1, and is entered in the direction
    /// opposite to the one in which it is left.
    /// </summary>
    static TPData Side(GameAreaType area, int x, RoleDir leave) =>
        new()
        {
            gameArea = area,
            points = [new() { x = x }, new() { x = x + 1 }],
            mLeaveDir = leave,
            mEnterDir = leave.Opposite(),
        };

    void Send(int area, params object[] payload) =>
        server.Send(ServerProtocol.Sence, SenceType.PlayerCon, area, payload);
}
