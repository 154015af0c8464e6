/*
 * Tests three kinds of gift: the first purchase pack, level gifts and the daily stamina present.
 * Each test arranges the player or the clock, then claims through a request and compares the
 * result code.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Role;
using static Ember.Protocol.GlobleRecordProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class GiftTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheFirstPurchasePackNeedsAPurchaseThatOnlyTheServerRecords()
    {
        Assert.Equal(InvalidMessage, Claim(Area_GetGiftp_FirstpRequest));

        server.Arrange(player => player.Get<RecordState>().HasPurchased = true);

        // The tuple runs from left to right, so the second claim meets the record left by the
        // first.
        Assert.Equal(
            (Succeed, InvalidMessage),
            (Claim(Area_GetGiftp_FirstpRequest), Claim(Area_GetGiftp_FirstpRequest))
        );
        Assert.True(server.Player.Get<RecordState>().HasFirstPurchasePack);
    }

    /// <summary>
    /// Gift 1 opens at level 5 and is refused at 4. Gift 9 is refused even at level 30.
    /// </summary>
    [Theory]
    [InlineData(4, 1, InvalidMessage)]
    [InlineData(5, 1, Succeed)]
    [InlineData(30, 9, InvalidMessage)]
    public void ALevelGiftWaitsForItsLevel(int level, int gift, int expected)
    {
        server.Arrange(player => player.Role.Level = level);

        Assert.Equal(expected, Claim(Area_GetPlayerLVGPackRequest, gift));
    }

    /// <summary>
    /// The window includes 12:00 and ends before 14:00.
    /// </summary>
    [Theory]
    [InlineData(11, 59, DailyRewardProtocol.Failed)]
    [InlineData(12, 0, DailyRewardProtocol.Succeed)]
    [InlineData(13, 59, DailyRewardProtocol.Succeed)]
    [InlineData(14, 0, DailyRewardProtocol.Failed)]
    public void AStaminaPresentIsTakenInsideItsWindowOnceADay(int hour, int minute, int expected)
    {
        var now = server.Clock.GetUtcNow();
        // The extra day keeps the step forward whatever the clock shows. From 15:00 to 11:59 it is
        // minus 3:01 plus 24 hours, so 20:59.
        server.Clock.Advance(now.Date.AddHours(hour).AddMinutes(minute) - now.DateTime + TimeSpan.FromDays(1));

        var first = Present(1);

        Assert.Equal(expected, first);
        if (expected == DailyRewardProtocol.Succeed)
        {
            Assert.Equal(DailyRewardProtocol.Failed, Present(1));
            // A whole day later the hour is still inside the window, so only the daily limit is
            // tested.
            server.Clock.Advance(TimeSpan.FromDays(1));
            Assert.Equal(DailyRewardProtocol.Succeed, Present(1));
        }
    }

    int Claim(int area, params object[] payload) =>
        server.Send(ServerProtocol.Gaming, GamingType.GlobleRecord, area, payload).Result;

    int Present(int id) =>
        server
            .Send(ServerProtocol.Gaming, GamingType.DailyReward, DailyRewardProtocol.Area_PhysicalReceiveRequest, id)
            .Result;
}
