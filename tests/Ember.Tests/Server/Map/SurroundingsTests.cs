/*
 * Checks what a player can do with the surroundings: collect things from the map, receive presents
 * from characters and use quick capture. The outcome depends on where the player is, so StandIn
 * sets the place directly and Ask then sends the request from there. Two tests also enter the game
 * again and compare the map state pushed to the client, which shows that the change was kept.
 */
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Tests.Server.Map;

public sealed class SurroundingsTests : IDisposable
{
    const GameAreaType Lane = GameAreaType.Ra_WO_F1_A1;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AChestOpensOnceAndAnObstacleNeedsItsTool()
    {
        StandIn(Lane);
        var coins = server.Player.Role.Coins;

        // The calls run from left to right, so the second finds the chest already opened. The
        // third meets the obstacle without its tool, and the last asks for a tile with nothing to
        // collect.
        int[] results = [Collect(63, 45), Collect(63, 45), Collect(24, 43), Collect(1, 1)];

        Assert.Equal(
            [CollectItem_Succeed, CollectItem_InvalidMessage, CollectItem_InvalidMessage, CollectItem_InvalidMessage],
            results
        );
        // Only the first of the four requests pays, so the total rises by 300 once.
        Assert.Equal(coins + 300, server.Player.Role.Coins);
        Assert.Equal(["0", "7:3"], server.Client.EnterGame().Push(ServerProtocol.Sence, SenceType.MapData, 1).message);

        int Collect(int x, int y) => Ask(Area_CollectItemRequest, x, y);
    }

    [Fact]
    public void APresentIsGivenOnceAndOnlyWhereItsGiverLives()
    {
        // The player has not been placed in the giver's area yet, so this request fails on
        // location alone.
        Assert.Equal(InvalidMessage, Ask(Area_NPCPresentedRequest, "npcPleach"));
        StandIn(GameAreaType.Tw_WO_T2_Re);
        Assert.Equal(Succeed, Ask(Area_NPCPresentedRequest, "npcPleach"));
        Assert.Equal(InvalidMessage, Ask(Area_NPCPresentedRequest, "npcPleach"));

        Assert.Equal(1, server.Player.Held(ObjectTools.Cutting));
        Assert.Equal(
            ["0", "8:npcPleach;0"],
            server.Client.EnterGame().Push(ServerProtocol.Sence, SenceType.MapNPC, 1).message
        );
    }

    [Fact]
    public void QuickCaptureNeedsAVisitAndAMeetingAndStopsAtTheStorageLimit()
    {
        var limit = server.World.Tables.Rows(GameTables.SetsAllServer)[0].StorageLimit;
        server.Arrange(player =>
        {
            player.Role.Diamonds = 1000;
            // Stopping two short of the limit leaves room for just the two captures made further
            // down.
            while (player.Monsters.Count < limit - 2)
                player.Adopt(player.Monsters.Team[0].SpeciesId, 1);
        });

        // The player is not standing in the lane, so the visit cannot be recorded, and both quick
        // captures after it fail without costing diamonds.
        Assert.Equal(MapRecord_Update_InvalidMessage, Ask(Area_MapRecord_UpdateRequest, Lane));
        Assert.Equal(QuickCaptureProtocol.Failed, Quick(QuickCaptureProtocol.Area_YuGuaiRequest, Lane));
        Assert.Equal(QuickCaptureProtocol.Failed, Quick(QuickCaptureProtocol.Area_JiBaiRequest));
        Assert.Equal(1000, server.Player.Role.Diamonds);

        StandIn(Lane);
        Ask(Area_MapRecord_UpdateRequest, Lane);
        Quick(QuickCaptureProtocol.Area_YuGuaiRequest, Lane);
        Quick(QuickCaptureProtocol.Area_BuZhuoRequest);
        // Neither capture's result is checked by itself; reaching the limit exactly shows that
        // together they filled the last two places.
        Assert.Equal(limit, server.Player.Monsters.Count);
        Assert.Equal(QuickCaptureProtocol.Failed, Quick(QuickCaptureProtocol.Area_JiBaiRequest));

        int Quick(int area, params object[] payload) =>
            server.Send(ServerProtocol.Monster, MonsterType.QuickCapture, area, payload).Result;
    }

    void StandIn(GameAreaType area) => server.Arrange(player => player.Place = new(0, 0, MapAreaType.TM_Wood, area));

    int Ask(int area, params object[] payload) =>
        server.Send(ServerProtocol.Sence, SenceType.PlayerCon, area, payload).Result;
}
