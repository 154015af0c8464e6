/*
 * Checks the floors of a trial, where a player opens a grid of cells and picks from it to earn
 * coins or experience or to change floor, and checks the record of passes. The server runs on
 * small replacement tables with three floors and three story steps, of which 2071 is the one that
 * opens the grid. Stand sets step and place, Open fetches a grid, and Climb opens one and takes a
 * way out of it. A grid has to be loaded before a cell can be selected, and it does not outlast
 * the floor it was opened on.
 */
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Quest;
using static Ember.Protocol.CheckPointsProtocol;

namespace Ember.Tests.Server.Quest;

public sealed class TrialTests : IDisposable
{
    /// <summary>
    /// Lowest floor first, so an index here is the floor's number in the tests.
    /// </summary>
    static readonly GameAreaType[] Floors =
    [
        GameAreaType.In_WI_GYM_L1_Re,
        GameAreaType.In_WI_T2_H8_L2,
        GameAreaType.In_WI_T2_H8_L3,
    ];

    /// <summary>
    /// The tables are replaced while the field is initialised, before the first use of the player
    /// makes a role enter the game and tables are read. Each replacement is whole: the places and
    /// quests listed here are the only ones this server has.
    /// </summary>
    readonly TestServer server = new TestServer()
        .With(
            GameTables.MapPlaces,
            [
                new MapPlace
                {
                    kind = PlaceKind.Start,
                    mapArea = MapAreaType.TM_Wind,
                    gameArea = Floors[0],
                    x = 5,
                    y = 5,
                },
                // Listed out of order: the floors go up by area.
                .. Floors.Reverse().Select(floor => Trial(floor)),
            ]
        )
        .With(
            GameTables.QuestMain,
            new CF_QuestDataBean
            {
                hashId = "1100",
                mainType = MainType.Main,
                q_order = 1,
                sub_questId = "2070#2071#2072",
            },
            Step("2070", 1),
            Step("2071", 2),
            Step("2072", 3)
        );

    /// <summary>
    /// A way exists only where there is a floor to reach: the lowest of three has just a way up,
    /// the middle one both, the top just a way down, and a single floor neither.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 0)]
    [InlineData(1, 3, 1, 1)]
    [InlineData(2, 3, 0, 1)]
    [InlineData(0, 1, 0, 0)]
    public void AGridHoldsTheWaysThatTheFloorHasAndOnePurseAndBook(int floor, int floors, int ups, int downs)
    {
        // Several seeds are tried because the cells are dealt at random, while the counts must
        // hold for whatever deal comes out.
        for (var seed = 0; seed < 20; seed++)
        {
            var grid = FloorGame.Deal(floor, floors, new Random(seed));

            Assert.Equal(FloorGame.CellCount, grid.Length);
            Assert.Equal(
                (1, 1, ups, downs),
                (Count(FloorGame.Coins), Count(FloorGame.Experience), Count(FloorGame.Up), Count(FloorGame.Down))
            );

            int Count(int code) => grid.Count(cell => cell == code);
        }
    }

    [Fact]
    public void TheBoxOpensOnlyDuringItsStepAndOnAFloorOfTheTrial()
    {
        Stand("2070", Floors[0]);
        Assert.Equal(LoadRandItem_InvalidMessage, Send(Area_LoadRandItemRequest).Result);

        Stand("2071", GameAreaType.Tw_WI_T1_Re);
        Assert.Equal(LoadRandItem_InvalidMessage, Send(Area_LoadRandItemRequest).Result);

        Stand("2071", Floors[0]);
        // Step and floor are right here, but no grid has been loaded yet, so there is nothing to
        // select from. This must come before the load below.
        Assert.Equal(SelectRandItem_InvalidMessage, Send(Area_SelectRandItemRequest, 0).Result);
        var opened = Send(Area_LoadRandItemRequest);
        Assert.Equal((LoadRandItem_Succeed, 9), (opened.Result, opened.Entries.Count));
    }

    [Fact]
    public void APurseOrBookPaysOnceAGridAndAnEmptyCellNothing()
    {
        Stand("2071", Floors[0]);
        var grid = Open();
        var (coins, exp) = (server.Player.Held(ItemIds.Coins), server.Player.Role.FreeExp);

        // Coins comes twice and both times points to the same cell, as a grid holds one purse. The
        // second choice still succeeds but pays nothing, so the total below counts the purse once.
        foreach (var code in new[] { FloorGame.Coins, FloorGame.Coins, FloorGame.Experience, FloorGame.Nothing })
        {
            var chosen = Send(Area_SelectRandItemRequest, grid.IndexOf(code));
            Assert.Equal((SelectRandItem_Succeed, 0), (chosen.Result, chosen.Entries.Count));
        }

        Assert.Equal(
            (coins + FloorGame.CoinAmount, exp + FloorGame.ExperienceAmount),
            (server.Player.Held(ItemIds.Coins), server.Player.Role.FreeExp)
        );
    }

    [Fact]
    public void WaysUpAndDownLeadBetweenTheFloorsAndTheTopEndsTheStep()
    {
        Stand("2071", Floors[0]);
        Climb(FloorGame.Up, Floors[1]);
        Climb(FloorGame.Down, Floors[0]);
        // Going up and back down leaves the step as it was; reaching the top floor is what ends
        // it.
        Assert.Equal("2071", server.Player.StoryStep.Id);

        Climb(FloorGame.Up, Floors[1]);
        var top = Climb(FloorGame.Up, Floors[2]);

        Assert.Equal("2072", server.Player.StoryStep.Id);
        // The step's end arrives with the reply to the last climb, as a pushed quest update that
        // the client did not ask for.
        var update = top.Push(ServerProtocol.Quest, QuestType.Main, QuestProtocol.Area_UpdateResponse);
        Assert.Equal(["1", "2072"], update.message);
        // The old grid is gone with the floor left behind.
        Assert.Equal(SelectRandItem_InvalidMessage, Send(Area_SelectRandItemRequest, 0).Result);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 10, 0)]
    [InlineData(true, 25, 15)]
    public void APassIsRecordedOnceAndAQuickOneCostsTenDiamonds(bool isQuick, int diamonds, int left)
    {
        server.Arrange(player => player.Role.Diamonds = diamonds);

        var first = Send(Area_GYMPassRequest, (int)CPointsList.Gym4, isQuick ? 1 : 0);
        // The repeat is a plain pass, so the diamonds left show the price of the first alone: 25
        // less 10 leaves 15.
        Send(Area_GYMPassRequest, (int)CPointsList.Gym4, 0);

        Assert.Equal(["1", isQuick ? "1" : "0"], first.Entries);
        Assert.Equal([1], server.Player.Get<RecordState>().CheckPoints);
        Assert.Equal(left, server.Player.Role.Diamonds);
    }

    /// <summary>
    /// Nine diamonds are one short of the price. Ten would cover it, so the second row is refused
    /// for its trial, 0, and not for want of diamonds.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(0, 10)]
    public void ARefusedPassRecordsNothing(int trial, int diamonds)
    {
        server.Arrange(player => player.Role.Diamonds = diamonds);

        Assert.Equal(GYMPass_InvalidMessage, Send(Area_GYMPassRequest, trial, 1).Result);
        Assert.Empty(server.Player.Get<RecordState>().CheckPoints);
        Assert.Equal(diamonds, server.Player.Role.Diamonds);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The position of a code in this list is the cell number that a selection sends back.
    /// </summary>
    List<int> Open() => [.. Send(Area_LoadRandItemRequest).Entries.Select(int.Parse)];

    Exchange Climb(int way, GameAreaType to)
    {
        var moved = Send(Area_SelectRandItemRequest, Open().IndexOf(way));
        Assert.Equal(SelectRandItem_Succeed, moved.Result);
        // The reply begins with the column of the place arrived at. Trial gives each floor its own
        // column, so this tells the floors apart.
        Assert.Equal(Trial(to).x.ToString(System.Globalization.CultureInfo.InvariantCulture), moved.Entries[0]);
        Assert.Equal(to, server.Player.Place.Area);
        return moved;
    }

    /// <summary>
    /// Writes the state directly, so a test can begin on a floor without having climbed to it.
    /// </summary>
    void Stand(string step, GameAreaType area) =>
        server.Arrange(player =>
        {
            player.Get<StoryState>().Step = step;
            player.Place = new(5, 5, MapAreaType.TM_Wind, area);
        });

    Exchange Send(int area, params object[] payload) =>
        server.Send(ServerProtocol.Sence, SenceType.CheckPoints, area, payload);

    static MapPlace Trial(GameAreaType floor) =>
        new()
        {
            kind = PlaceKind.Trial,
            mapArea = MapAreaType.TM_Wind,
            gameArea = floor,
            x = 10 + (int)floor,
            y = 4,
        };

    static CF_QuestDataBean Step(string id, int order) =>
        new()
        {
            hashId = id,
            mainType = MainType.Main,
            subType = 1,
            q_order = order,
        };
}
