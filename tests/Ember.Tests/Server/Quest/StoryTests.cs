/*
 * Checks how the server moves a player through the story: which step an update names, what it
 * pays, when it is refused, and where the player stands afterwards. StandAt puts the player
 * straight on a step, Send asks on the main quest's channel, and the reply is compared with the
 * player's state. Battles are not fought here; their result is set in StoryState or raised as a
 * BattleEnded event before the update is requested.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;
using static Ember.Protocol.QuestProtocol;

namespace Ember.Tests.Server.Quest;

public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each row, so no row sees the progress or items
    /// of another.
    /// </summary>
    readonly TestServer server = new();

    /// <summary>
    /// The last entry of an update is the step that comes next: from 2010 the answer "2 1005 2011"
    /// leads to 2011. It need not be the following number, as 2007 goes to 2010.
    /// </summary>
    [Theory]
    [InlineData("2001", "1 2001a")]
    [InlineData("2007", "1 2010")]
    [InlineData("2010", "2 1005 2011")]
    [InlineData("2020", "1 2021")]
    [InlineData("2101", "2 1039 2105")]
    [InlineData("2106", "2 1040 2115")]
    [InlineData("2119", "2 1052 2122")]
    [InlineData("2125", "2 1055 2134")]
    [InlineData("2143", "2 1065 2143a")]
    public void AnUpdateNamesTheNextStepOnceEvenIfResent(string step, string update)
    {
        StandAt(step);

        var first = Send(Area_UpdateRequest);
        // The same request object goes out again with its order number unchanged, unlike a second
        // Send, which would take a new number. Were it handled as a new request, the story would
        // move on past the step that the first reply named.
        server.Client.Deliver(first.Request);

        Assert.Equal(update.Split(' '), first.Entries);
        Assert.Equal(first.Entries[^1], server.Player.StoryStep.Id);
    }

    [Theory]
    [InlineData("2004")]
    [InlineData("2016")]
    [InlineData("2029")]
    [InlineData("2030")]
    [InlineData("2031")]
    [InlineData("2148")]
    [InlineData("2183")]
    [InlineData("2185")]
    public void NoUpdateSkipsABattleOrPassesTheEnd(string step)
    {
        StandAt(step);
        // Coins are compared as well as the step, so that a refused update cannot pay without
        // advancing.
        var coins = server.Player.Held("4_1");

        Assert.Equal(Update_InvalidMessage, Send(Area_UpdateRequest).Result);
        Assert.Equal((step, coins), (server.Player.StoryStep.Id, server.Player.Held("4_1")));
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 36)]
    public void OnlyAnUnfinishedSceneBringsThePlayerBackToItsStart(bool isFinished, int column)
    {
        StandAt("2002");
        var start = new Place(25, 35, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        server.Arrange(player => player.Place = start);
        // The scene is activated while the player stands at column 25, and the move to 36 comes
        // after it. Entering the game again therefore gives 25 if the scene is still open, and 36
        // if the update has closed it.
        Send(Area_ActiveCurQuestRequest);
        server.Arrange(player => player.Place = start with { X = 36 });
        if (isFinished)
            Send(Area_UpdateRequest);

        server.Client.EnterGame();

        Assert.Equal(column, server.Player.Place.X);
    }

    /// <summary>
    /// The exact gain is checked, so a quest paid again for each step passed over would show: 2101
    /// moves on to 2105 in one update, yet brings 600 and not a multiple of it.
    /// </summary>
    [Theory]
    [InlineData("2101", "4_1", 600)]
    [InlineData("2106", "6_7", 2)]
    public void StepsPlayedOffStageArePassedAndTheQuestThatEndsIsPaidOnce(string step, string item, int award)
    {
        StandAt(step);
        var before = server.Player.Held(item);

        Send(Area_UpdateRequest);

        Assert.Equal(before + award, server.Player.Held(item));
    }

    /// <summary>
    /// The scenes from the sands to the crater each wait for one step by name; steps that have no scene of their own are
    /// passed over, so the server must name exactly the step that the scene waits for.
    /// </summary>
    [Theory]
    [InlineData("2146", false, "2 1081 2146a")]
    [InlineData("2147", false, "1 2148")]
    [InlineData("2150", false, "2 1073 2156")]
    [InlineData("2156", true, "2 1083 2157")]
    [InlineData("2157", false, "1 2159")]
    [InlineData("2161", false, "2 1085 2164")]
    [InlineData("2164", false, "2 1086 2167")]
    [InlineData("2167", false, "2 1087 2172")]
    [InlineData("2174", true, "1 2176")]
    [InlineData("2178", true, "2 1092 2180")]
    [InlineData("2180", true, "1 2180b")]
    [InlineData("2181", false, "2 1090 2182")]
    [InlineData("2183", true, "2 1093 2184")]
    [InlineData("2184", false, "2 1094 2185")]
    public void TheLaterScenesAreAnsweredWithTheStepTheyWaitFor(string step, bool afterBattle, string update)
    {
        StandAt(step);
        // Stands in for a battle fought at this step. Step 2183 shows what the flag does: without
        // it the update is refused, as in NoUpdateSkipsABattleOrPassesTheEnd, and with it the
        // story goes on to 2184.
        server.Arrange(player => player.Get<StoryState>().IsBattleOver = afterBattle);

        Assert.Equal(update.Split(' '), Send(Area_UpdateRequest).Entries);
    }

    /// <summary>
    /// The Wardens of the sands and of the peak pay their quest's four gifts, the badge last, with the win; the Champion
    /// gives the last badge with her word.
    /// </summary>
    [Theory]
    [InlineData("2156", "5_12")]
    [InlineData("2183", "5_13")]
    [InlineData("2184", "5_14")]
    public void AWardensWinPaysTheBadge(string step, string badge)
    {
        StandAt(step);
        server.Arrange(player => player.Get<StoryState>().IsBattleOver = true);

        Send(Area_UpdateRequest);

        Assert.Equal(1, server.Player.Held(badge));
    }

    /// <summary>
    /// The friend's battle by Tockton's Hall lets the story go on either way; the captain's and the Warden's must be won.
    /// </summary>
    [Theory]
    [InlineData("2123", BattleOutcome.Lost, "1 2124")]
    [InlineData("2123", BattleOutcome.Won, "1 2124")]
    [InlineData("2059", BattleOutcome.Lost, null)]
    [InlineData("2122", BattleOutcome.Lost, null)]
    [InlineData("2122", BattleOutcome.Won, "2 1053 2123")]
    public void OnlyABattleThatMayBeLostAdvancesAfterALoss(string step, BattleOutcome outcome, string? update)
    {
        StandAt(step);
        // The setup names the step it was fought for, and the event is raised while the player
        // stands on that same step.
        var setup = new BattleSetup(BattleKind.Story, []) { Step = step };
        server.Arrange(player => player.Raise(new BattleEnded(setup, outcome, 0)));

        var reply = Send(Area_UpdateRequest);

        Assert.Equal(update is null ? Update_InvalidMessage : Update_Succeed, reply.Result);
        // Without an expected update the player must still be on the old step. For 2122, a win
        // gives "2 1053 2123" and so 2123, while a loss leaves 2122.
        Assert.Equal(update?.Split(' ').Last() ?? step, server.Player.StoryStep.Id);
        if (update is not null)
            Assert.Equal(update.Split(' '), reply.Entries);
    }

    /// <summary>The step's own place when it has one; otherwise the last town, and out of the Time Gate for good.</summary>
    [Theory]
    [InlineData("2011", GameAreaType.In_WO_T1_H1_L1)]
    [InlineData("2012", GameAreaType.Tw_WI_T1_Re)]
    public void TheStorysTravelGoesToItsStepsPlaceOrTheLastTown(string step, GameAreaType area)
    {
        StandAt(step);
        var town = new Place(38, 45, MapAreaType.TM_Wind, GameAreaType.Tw_WI_T1_Re);
        server.Arrange(player =>
        {
            // The player is put inside the Time Gate with a place to leave to, so the check at the
            // end can tell that the travel cleared it. Step 2011 has a place of its own and wins
            // over RecentTown; 2012 falls back to the town.
            player.Get<PlaceState>().RecentTown = town;
            player.Get<PlaceState>().Leave = town;
            player.Place = new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate);
        });

        var travel = server.Send(
            ServerProtocol.Sence,
            SenceType.PlayerCon,
            PlayerConProtocol.Area_QuestFastTravelRequest
        );

        Assert.Equal(PlayerConProtocol.QuestFastTravel_Succeed, travel.Result);
        Assert.Equal(area, server.Player.Place.Area);
        Assert.Null(server.Player.Get<PlaceState>().Leave);
    }

    /// <summary>
    /// Disposing of the server also asserts that it logged no errors, so a fault inside it fails
    /// the test even when the replies looked right.
    /// </summary>
    public void Dispose() => server.Dispose();

    /// <summary>
    /// Sets the step alone: the steps before it are not played, so their rewards are not in the
    /// bag.
    /// </summary>
    void StandAt(string step) => server.Arrange(player => player.Get<StoryState>().Step = step);

    Exchange Send(int area) => server.Send(ServerProtocol.Quest, QuestType.Main, area);
}
