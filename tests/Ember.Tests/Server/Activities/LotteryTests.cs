/*
 * Checks the coin and diamond draws, the mythical summons and the direct purchase of mythical
 * monsters. Each test sets balances, countdowns or draw counts through Arrange, sends a request
 * through Draw, and compares the reply with the player's state afterwards. The countdown tests
 * compare exact times, so the server's clock must stand still between arranging and asserting.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables.Items;
using static Ember.Protocol.LDrawProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class LotteryTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// No countdown, one already past and one due this very minute all make the draw free; one
    /// minute left makes it paid.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AOneDrawIsFreeOnceItsCountdownIsOverByTheServersClock(int? minutesLeft, bool free)
    {
        server.Arrange(player =>
        {
            player.Role.Coins = 5000;
            player.Get<GlobalState>().FreeCoinDrawAt = minutesLeft is { } left ? player.Now.AddMinutes(left) : null;
        });

        var draw = Draw(Area_GoldOneRequest);

        var player = server.Player;
        Assert.Equal(GoldOne_Succeed, draw.Result);
        // A free draw may not bring the balance below the 5000 set above, and a paid one must.
        Assert.Equal(free, player.Role.Coins >= 5000);
        Assert.Equal(free, draw.Pushes.Any(push => push.area == Area_RestarCoinTimerResponse));
        // A free draw starts a new countdown of 10 minutes, while a paid one leaves the running
        // countdown as it was: with 1 minute left it still ends at Now plus 1.
        Assert.Equal(player.Now.AddMinutes(free ? 10 : minutesLeft!.Value), player.Get<GlobalState>().FreeCoinDrawAt);
    }

    [Theory]
    [InlineData(1, InvalidMessage)]
    [InlineData(0, Succeed)]
    public void ACountdownEndsOnlyWhenItIsDue(int minutesLeft, int expected)
    {
        // A countdown set to the present moment counts as due, so the boundary itself is accepted.
        server.Arrange(player => player.Get<GlobalState>().FreeDiamondDrawAt = player.Now.AddMinutes(minutesLeft));

        Assert.Equal(expected, Draw(Area_DisableDiamondTimerRequest).Result);
    }

    [Fact]
    public void ADiamondTenDrawGivesTenPrizesTicketsAndCountsTowardTheMythicalPrize()
    {
        // Nine ten-draws are already counted, so this one is the tenth, and 270 diamonds are
        // exactly its price, as the balance of 0 below shows.
        server.Arrange(player => (player.Role.Diamonds, player.Get<RecordState>().TenDraws) = (270, 9));

        var draw = Draw(Area_DiamondTenRequest);

        var player = server.Player;
        Assert.Equal((DiamondTen_Succeed, 10, 0), (draw.Result, draw.Entries.Count, player.Role.Diamonds));
        Assert.Equal((10, 12), (player.Get<RecordState>().TenDraws, player.Held(ItemIds.MonsterTicket)));
        // The tenth ten-draw's better prize is the pool's mythical monster.
        Assert.Equal("405", draw.Entries[0]);
        // The monster must also reach the client by a push, as the reply lists only the prizes.
        Assert.Contains(
            draw.Pushes,
            push => push.type == GamingType.Common && push.area == GCommonProtocol.Area_Monster_AddResponse
        );
    }

    [Fact]
    public void TheFirstMythicalSummonsIsFreeAndTheNextIsPaid()
    {
        server.Arrange(player => player.Role.Diamonds = 300);

        // The parts of a tuple are evaluated from left to right, so the three requests go out in
        // this order. The first costs nothing, the second takes all 300 diamonds, and the third
        // finds none left.
        var (first, second, third) = (
            Draw(Area_MythsBoxDiamondRequest),
            Draw(Area_MythsBoxDiamondRequest),
            Draw(Area_MythsBoxDiamondRequest)
        );

        Assert.Equal(
            (MythsBoxDiamond_Succeed, MythsBoxDiamond_Succeed, LDraw_InvalidMessage),
            (first.Result, second.Result, third.Result)
        );
        Assert.Equal(0, server.Player.Role.Diamonds);
    }

    /// <summary>
    /// Species 10108 is sold in the normal form and 11009 in the super evolved one. Asking for
    /// 11009 as normal, for a random one, or for 10001 is refused.
    /// </summary>
    [Theory]
    [InlineData(MythBuyType.Normal, "10108", MythDirectBuy_Succeed)]
    [InlineData(MythBuyType.SuperEvo, "11009", MythDirectBuy_Succeed)]
    [InlineData(MythBuyType.Normal, "11009", MythDirectBuy_InvalidMessage)]
    [InlineData(MythBuyType.Random, "10108", MythDirectBuy_InvalidMessage)]
    [InlineData(MythBuyType.Normal, "10001", MythDirectBuy_InvalidMessage)]
    public void OnlyAMythicalMonsterOnOfferIsSoldInTheFormAskedFor(MythBuyType kind, string species, int expected)
    {
        // Enough for both accepted purchases, so the refusals turn on the form and the species.
        server.Arrange(player => player.Role.Diamonds = 5000);

        Assert.Equal(expected, Draw(Area_MythDirectBuyRequest, kind, species).Result);
    }

    Exchange Draw(int area, params object[] payload) =>
        server.Send(ServerProtocol.Gaming, GamingType.LDraw, area, payload);
}
