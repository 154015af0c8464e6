/*
 * Checks the time gate, a tower climbed floor by floor: its entry cost and reward ranges, the
 * climb itself, the daily reset, the login and the chest. The first two theories call
 * TimeGateRules directly; the others send requests and read TimeGateState, whose Run holds the
 * climb in progress. Enter must come before anything that touches Run. Wins and higher floors are
 * then written into Run through Arrange, which spares the tests the battles.
 */
using System.Globalization;
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Role;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using static Ember.Protocol.TimeGateProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class TimeGateTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Seconds are rounded up to whole minutes and multiplied by the price: 61 seconds are 2
    /// minutes, or 20 coins at 10 each, and 90 seconds at 5 each cost 10. No cooldown costs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(1, 10, 10)]
    [InlineData(60, 10, 10)]
    [InlineData(61, 10, 20)]
    [InlineData(90, 5, 10)]
    public void EveryStartedMinuteOfCooldownIsPaid(int seconds, int perMinute, int coins) =>
        Assert.Equal(coins, TimeGateRules.EntryCost(seconds, new CF_TGateCDCostBean { cost_m = perMinute }));

    [Theory]
    [InlineData("1-5", 1, true)]
    [InlineData("1-5", 5, true)]
    [InlineData("1-5", 6, false)]
    [InlineData("26-30", 30, true)]
    public void RewardRangesCoverTheirEnds(string range, int floor, bool covered) =>
        Assert.Equal(covered, TimeGateRules.Covers(range, floor));

    [Fact]
    public void AnEntryCountsTheDayAndTakesThePlayerToTheFirstFloorWithThreeOpponents()
    {
        // Places the player in the hall, so that the change of area checked at the end is the work
        // of the entry.
        server.Arrange(player => player.Place = new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate));

        var entry = Enter(1);

        Assert.Equal(TGateEnter_Succeed, entry.Result);
        // Three entries for the opponents and seven for the rest of the reply.
        Assert.Equal(3 + 7, entry.Entries.Count);
        var state = server.Player.Get<TimeGateState>();
        Assert.Equal((1, 1), (state.EnterCount, state.Run!.CurFloor));
        Assert.Equal(GameAreaType.In_MA_T1_H8_L1, server.Player.Place.Area);
    }

    /// <summary>
    /// A new player has not climbed today, so floor 6 is out of reach.
    /// </summary>
    [Fact]
    public void AFloorAboveTodaysHighestStaysShut() => Assert.Equal(TGateEnter_InvalidMessage, Enter(6).Result);

    [Fact]
    public void TheWayUpNeedsAWin()
    {
        Enter(1);
        Assert.Equal(TGateNextFloor_InvalidMessage, Send(Area_TGateNextFloorRequest).Result);

        // Grants the win directly. The same request was refused a moment ago, so Won is what makes
        // the difference.
        server.Arrange(player => player.Get<TimeGateState>().Run!.Won = true);
        var next = Send(Area_TGateNextFloorRequest);

        Assert.Equal((TGateNextFloor_Succeed, BattleFloor), (next.Result, next.Entries[0]));
        // The step up raises both the day's highest floor and the one kept in GlobalState.
        Assert.Equal(
            (2, 2),
            (server.Player.Get<TimeGateState>().HighestToday, server.Player.Get<GlobalState>().TimeGateFloor)
        );
    }

    [Fact]
    public void LeavingStartsTheCooldownOfTheEntryAndTheNextEntryPaysForIt()
    {
        server.Arrange(player => player.Role.Coins = 1000);
        Enter(1);
        Assert.Equal(TGateExit_Succeed, Send(Area_TGateExitRequest).Result);
        var state = server.Player.Get<TimeGateState>();
        Assert.Equal(10, TimeGateRules.CooldownMinutes(state, server.Player.Now));

        // Half a minute passes, leaving nine and a half of the ten minutes. The started minute
        // counts in full, so entering again costs 10 times 10 coins.
        server.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(TGateEnter_Succeed, Enter(1).Result);

        Assert.Equal(1000 - 10 * 10, server.Player.Role.Coins);
    }

    [Fact]
    public void TheDayIsResetOnceAndOutdatesARunningClimb()
    {
        Enter(1);
        Assert.Equal(Succeed, Send(Area_ResetTimeGateRequest).Result);
        Assert.Equal(InvalidMessage, Send(Area_ResetTimeGateRequest).Result);

        var state = server.Player.Get<TimeGateState>();
        // The reset sets the entry count back to 0 but keeps the run, marked as outdated.
        Assert.Equal((0, true), (state.EnterCount, state.Run!.Outdated));
        // Even with a win the outdated run may not go on, which shows that the refusal comes from
        // the reset.
        server.Arrange(player => player.Get<TimeGateState>().Run!.Won = true);
        Assert.Equal(TGateNextFloor_InvalidMessage, Send(Area_TGateNextFloorRequest).Result);
    }

    [Fact]
    public void ALoginOnAFloorComesBackToTheHall()
    {
        Enter(1);
        var player = server.Join("device", new("Robin", 0, "Sam", 0)).Player!;

        // The player returned by Join is examined: back in the hall and with the run dropped, so a
        // climb does not survive a login.
        Assert.Equal(GameAreaType.Tw_Sys_TimeGate, player.Place.Area);
        Assert.Null(player.Get<TimeGateState>().Run);
    }

    [Fact]
    public void ARewardFloorsChestHoldsTwiceTheMostOfOneRewardAndOpensOnce()
    {
        Enter(1);
        // Jumps to floor 5, which has a chest, without climbing the floors between.
        server.Arrange(player => player.Get<TimeGateState>().Run!.CurFloor = 5);
        // Must be read before the chest is opened, as the reward may itself be coins.
        var coins = server.Player.Role.Coins;

        var box = Send(Area_OpenBoxRequest);
        // The second entry has the form id;amount, so 4_1;480 becomes the id 4_1 and the number
        // 480.
        var (id, amount) = (
            box.Entries[1].Split(';')[0],
            int.Parse(box.Entries[1].Split(';')[1], CultureInfo.InvariantCulture)
        );

        Assert.Equal(OpenBox_Succeed, box.Result);
        // The first range holds up to 240 coins, 2 shards, 1 tea and 1 quince.
        Assert.Equal(
            id switch
            {
                "4_1" => 480,
                "5_35" => 4,
                _ => 2,
            },
            amount
        );
        // Coins are added to the role's balance and measured as a gain; other rewards are counted
        // as held, which relies on the player having had none before.
        Assert.Equal(amount, id == "4_1" ? server.Player.Role.Coins - coins : server.Player.Held(id));
        Assert.Equal(OpenBox_InvalidMessage, Send(Area_OpenBoxRequest).Result);
    }

    Exchange Enter(int floor) => Send(Area_TGateEnterRequest, floor);

    Exchange Send(int area, params object[] payload) =>
        server.Send(ServerProtocol.Sence, SenceType.TimeGate, area, payload);
}
