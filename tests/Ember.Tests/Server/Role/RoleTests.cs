/*
 * Checks the parts of a role that depend on time, payment and growth: stamina, daily purchases,
 * levels and the restocking of a shop tab. The server's clock is a fake that starts at 14:00 on 5
 * June 2030 and moves only when a test advances it, so expected times are exact. Arrange prepares
 * the player, and Role and Shop send a request and return its reply.
 */
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables.Items;
using static Ember.Protocol.RoleProtocol;

namespace Ember.Tests.Server.Role;

public sealed class RoleTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Stamina starts at its cap of 60 and 10 are paid. After 13 minutes two points are back,
    /// giving 52, and the next is due at minute 18. After 600 minutes the cap holds it at 60 and no
    /// next point is due, hence null.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 6)]
    [InlineData(13, 52, 18)]
    [InlineData(600, 60, null)]
    public void StaminaComesBackEverySixMinutesUpToItsCap(int minutes, int stamina, int? nextPointAt)
    {
        var spent = server.Player.Now;
        server.Arrange(player => player.Pay(ItemIds.Stamina, 10));
        server.Clock.Advance(TimeSpan.FromMinutes(minutes));

        Assert.Equal([$"{stamina}"], Role(Area_PhyTimerRevRequest).message);
        Assert.Equal(nextPointAt, (int?)(server.Player.Role.StaminaRefresh - spent)?.TotalMinutes);
    }

    [Fact]
    public void TheRoleRecordIncludesTheStaminaGainedWhileAway()
    {
        server.Arrange(player => player.Pay(ItemIds.Stamina, 10));
        server.Clock.Advance(TimeSpan.FromMinutes(20));

        var record = Role(Area_RoleSelectRequest, server.Client.AccountId!).message!;
        // Twenty minutes give three points, so 50 becomes 53, and the fourth is due 24 minutes
        // after 14:00.
        Assert.Equal(("53", "2030-06-05 14:24:00"), (record[6], record[9]));
    }

    [Fact]
    public void PurchasesArePaidForAndLimitedUntilMidnight()
    {
        Assert.Equal(BuyPhysical_InvalidMessage, Role(Area_BuyPhysicalRequest, 4).command);
        Assert.Equal(["90"], Role(Area_BuyPhysicalRequest, 1).message);
        // Bought stamina goes beyond the cap of 60 that holds for the points regained over time.
        Assert.Equal(["120"], Role(Area_BuyPhysicalRequest, 1).message);
        Assert.Equal(Buy_LimitUp, Role(Area_BuyPhysicalRequest, 1).command);
        Assert.Equal(InvalidMessage, Role(Area_BuyCoinRequest, 6).command);
        Assert.Equal(Succeed, Role(Area_BuyCoinRequest, 4).command);
        Assert.Equal((3000, 40), (server.Player.Role.Coins, server.Player.Role.Diamonds));
        Assert.Equal(["0", "2", "5", "1"], Role(Area_VIPLimitRevRequest).message);

        // Ten hours from 14:00 is midnight exactly, the moment from which the limits must be open
        // again.
        server.Clock.Advance(TimeSpan.FromHours(10));
        Assert.Empty(Role(Area_VIPLimitRevRequest).message ?? []);
        Assert.Equal(Succeed, Role(Area_BuyPhysicalRequest, 1).command);
    }

    /// <summary>
    /// Stamina of 80 is kept until a level brings more, which gives 119 at level 60. A null exp
    /// stands for a full bar at the last level, where the surplus is dropped.
    /// </summary>
    [Theory]
    [InlineData(59, 1, 59, 80)]
    [InlineData(170, 3, 10, 80)]
    [InlineData(int.MaxValue, 60, null, 119)]
    public void ExperienceRaisesTheLevelAndNeverLowersStamina(int gained, int level, int? exp, int stamina)
    {
        server.Arrange(player => player.SetStamina(80));
        server.Arrange(player => player.Grant(ItemIds.PlayerExp, gained));

        var role = server.Player.Role;
        Assert.Equal((level, exp ?? role.MaxExp, stamina), (role.Level, role.Exp, role.Stamina));
    }

    [Fact]
    public void ARotatingTabIsRestockedOnlyWhenDueOrPaidFor()
    {
        var stock = Shop(GlobleInfoProtocol.Area_TimerRefreshNutShopRequest).message!;
        Assert.Equal("2030-06-05 21:00:00", stock[1]);
        Assert.Equal(stock, Shop(GlobleInfoProtocol.Area_TimerRefreshNutShopRequest).message);
        Assert.Equal(GlobleInfoProtocol.Failed, Shop(GlobleInfoProtocol.Area_RefreshNutShopRequest).command);

        server.Arrange(player => player.Grant(ItemIds.Nut, 5));
        Assert.Equal(6, Shop(GlobleInfoProtocol.Area_RefreshNutShopRequest).message!.Count);
        Assert.Equal(GlobleInfoProtocol.Failed, Shop(GlobleInfoProtocol.Area_RefreshNutShopRequest).command);
        // The paid restock took 2 of the 5 nuts, and the refused one after it took none.
        Assert.Equal(3, server.Player.Held(ItemIds.Nut));

        // Seven hours lead to 21:00, just when the restock is due, and the next is then set for
        // 09:00.
        server.Clock.Advance(TimeSpan.FromHours(7));
        Assert.Equal("2030-06-06 09:00:00", Shop(GlobleInfoProtocol.Area_TimerRefreshNutShopRequest).message![1]);
    }

    MsgFormart Role(int area, params object[] payload) =>
        server.Send(ServerProtocol.Gaming, GamingType.Role, area, payload).Reply;

    MsgFormart Shop(int area) => server.Send(ServerProtocol.Gaming, GamingType.GlobleInfo2, area).Reply;
}
