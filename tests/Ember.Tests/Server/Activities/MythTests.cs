using Ember.Protocol;
using Ember.Server.Activities;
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

        var results = Enumerable.Range(0, 6).Select(_ => Inspire(MythsIds.TimeSpaceId)).ToList();

        Assert.Equal([4, 4, 4, 4, 4, 3], results);
        Assert.Equal(1000 - (10 + 20 + 30 + 40 + 50), server.Player.Role.Diamonds);
        Assert.Equal(5, server.Player.Get<MythState>().Of(MythsIds.TimeSpaceId).Inspire);
    }

    [Fact]
    public void AnInspireWithoutTheDiamondsTakesNothing()
    {
        server.Arrange(player => player.Role.Diamonds = 9);

        Assert.Equal(MythsInspire_InvalidMessage, Inspire(MythsIds.FireId));
        Assert.Equal((9, 0), (server.Player.Role.Diamonds, server.Player.Get<MythState>().Of(MythsIds.FireId).Inspire));
    }

    [Fact]
    public void TheKeeperOfTheTowerIsFoughtOnlyOnTheMythFloor()
    {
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

    int Inspire(int myth) =>
        server.Send(ServerProtocol.Monster, MonsterType.MythsChalle, Area_MythsInspireRequest, myth).Result;
}
