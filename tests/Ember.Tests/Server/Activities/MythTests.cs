/*
 * Checks the mythical challenges: buying inspires, where a myth may be fought, and exchanging
 * sparks for an egg. Each test sends a request to the TestServer and reads the result together
 * with the balances, MythState or bag, so that a refusal is also shown to take nothing. Battle
 * requests are judged by the pushed ready message, since that is where a refusal to start appears.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.MythsChalleProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class MythTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void InspiresArePaidStepByStepUntilThePricesRunOut()
    {
        server.Arrange(player => player.Role.Diamonds = 1000);

        // ToList sends the six requests at once and in order, before the balance is read; a lazy
        // query would send them whenever it was enumerated.
        var results = Enumerable.Range(0, 6).Select(_ => Inspire(MythsIds.TimeSpaceId)).ToList();

        // Five steps succeed with 4 and the sixth is refused with 3. The steps cost 10 to 50, 150
        // in all, so 850 of the 1000 diamonds remain.
        Assert.Equal([4, 4, 4, 4, 4, 3], results);
        Assert.Equal(1000 - (10 + 20 + 30 + 40 + 50), server.Player.Role.Diamonds);
        Assert.Equal(5, server.Player.Get<MythState>().Of(MythsIds.TimeSpaceId).Inspire);
    }

    [Fact]
    public void AnInspireWithoutTheDiamondsTakesNothing()
    {
        // One diamond short of the 10 that a first step costs in the test above.
        server.Arrange(player => player.Role.Diamonds = 9);

        Assert.Equal(MythsInspire_InvalidMessage, Inspire(MythsIds.FireId));
        Assert.Equal((9, 0), (server.Player.Role.Diamonds, server.Player.Get<MythState>().Of(MythsIds.FireId).Inspire));
    }

    [Fact]
    public void TheKeeperOfTheTowerIsFoughtOnlyOnTheMythFloor()
    {
        // The player has not been moved to the myth's floor, so the request must be turned down.
        var refused = server.Send(
            ServerProtocol.Sence,
            SenceType.BattleReq,
            BattleReqProtocol.Area_MythsChallenRequest,
            MythsIds.TimeSpaceId
        );
        Assert.Equal(
            PVEProtocol.StartBattle_InvalidMessage,
            refused.Push(ServerProtocol.Battle, BattleType.PVE, PVEProtocol.Area_ReadyToBattleResponse).command
        );
    }

    [Theory]
    [InlineData(GameAreaType.Ca_Duan6_SHShou_3, true)]
    [InlineData(GameAreaType.Tw_Sys_TimeGate, false)]
    public void AMythOfTheMapIsFoughtOnlyAtItsOwnPlace(GameAreaType area, bool meets)
    {
        // Both cases use the same map and coordinates, so the area alone decides whether the
        // battle starts.
        server.Arrange(player => player.Place = new(211, 5, MapAreaType.TM_TimeGate, area));

        var start = server.Send(
            ServerProtocol.Sence,
            SenceType.BattleReq,
            BattleReqProtocol.Area_MythsChallenRequest,
            MythsIds.ThunderId
        );

        var ready = start.Push(ServerProtocol.Battle, BattleType.PVE, PVEProtocol.Area_ReadyToBattleResponse);
        Assert.Equal(meets, ready.command != PVEProtocol.StartBattle_InvalidMessage);
        // The attempt is counted when the battle starts, without waiting for its outcome; a
        // refused start leaves the count at 0.
        Assert.Equal(meets ? 1 : 0, server.Player.Get<MythState>().Of(MythsIds.ThunderId).Challenges);
    }

    /// <summary>The egg exchange's request is answered, though the client reads nothing of the answer.</summary>
    [Theory]
    [InlineData(10, ShopItemsProtocol.Buy_Succeed, 0, 1)]
    [InlineData(9, ShopItemsProtocol.Buy_InvalidMessage, 9, 0)]
    public void SparksAreExchangedForAnEggOnlyWhenThereAreEnough(int sparks, int result, int left, int eggs)
    {
        // Ten sparks are the exact price of one egg. With nine the exchange fails and all nine
        // stay in the bag.
        server.Arrange(player => player.Bag.Add("11_10109", sparks));

        var exchange = server.Send(
            ServerProtocol.Gaming,
            GamingType.ShopItems,
            ShopItemsProtocol.Area_MythShardExchItemsRequest,
            1
        );

        // The area is checked as well as the result, which ensures that the answer belongs to this
        // exchange.
        Assert.Equal(
            (ShopItemsProtocol.Area_MythShardExchItemsResponse, result),
            (exchange.Reply.area, exchange.Result)
        );
        Assert.Equal((left, eggs), (server.Player.Held("11_10109"), server.Player.Held("6_400")));
    }

    int Inspire(int myth) =>
        server.Send(ServerProtocol.Monster, MonsterType.MythsChalle, Area_MythsInspireRequest, myth).Result;
}
