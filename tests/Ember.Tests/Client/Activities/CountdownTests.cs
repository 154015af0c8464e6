/*
 * Checks the arithmetic of the activity countdowns: their labels, their ticks, the time to the
 * daily reset, and the limits at which a colour or a plot's look changes. Most tests call a static
 * function with values on both sides of a limit. The two that run a timer add it to a node and let
 * the headless host advance the time.
 */
using Ember.Client.Activities;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Tests.Client.Activities;

public sealed class CountdownTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(3605, "1h 0m 5s")]
    [InlineData(3600, "1h 0m 0s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(723, "12m 3s")]
    [InlineData(59, "59s")]
    public void AGrowthCountdownReadsInHoursMinutesAndSeconds(int seconds, string label) =>
        Assert.Equal(label, FTreeCDTime.Label(seconds));

    /// <summary>
    /// The timer starts at 31 minutes, 1860 seconds, and ticks at once and then each second: 30
    /// ticks in 29.5 seconds leave 1830. A refresh to 31 would add only 30 seconds and is ignored,
    /// one to 32 adds 90 and is taken, and one to 30 is taken because it lowers the count.
    /// </summary>
    [Theory]
    [InlineData(31, 1830)]
    [InlineData(32, 1920)]
    [InlineData(30, 1800)]
    public void ARefreshThatAddsLessThanAMinuteKeepsTheRunningCount(int minutes, int seconds)
    {
        var timer = new Node("timer").Add<FTreeCDTime>();
        timer.SetTotalTime1(31);
        timer.StartTimer1();
        host.StepSeconds(29.5f);
        Assert.Equal(1830, timer.totalTime1);

        timer.SetTotalTime1(minutes);

        Assert.Equal(seconds, timer.totalTime1);
    }

    /// <summary>
    /// Two countdowns running side by side would have taken about 20 seconds off instead of 11.
    /// </summary>
    [Fact]
    public void AGrowthCountdownStartedAgainCountsOnce()
    {
        var timer = new Node("timer").Add<FTreeCDTime>();
        timer.SetTotalTime1(10);
        timer.StartTimer1();
        timer.StartTimer1();
        host.StepSeconds(9.5f);

        // The first start ticked once before the second took over, which ticks at once and then each second.
        Assert.Equal(10 * 60 - 11, timer.totalTime1);
    }

    /// <summary>
    /// Two seconds before midnight gives 2 + 5 = 7. At midnight itself the next one is meant, so
    /// the result is 86400 + 5 and not 5.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 58, 7)]
    [InlineData(0, 0, 0, 86405)]
    public void TheDailyResetIsAskedFiveSecondsAfterMidnight(int hour, int minute, int second, int seconds) =>
        Assert.Equal(seconds, GlobleTGateResetCDTimer.SecondsToReset(new DateTime(2030, 6, 5, hour, minute, second)));

    [Theory]
    [InlineData(5, "[5FE716FF]")]
    [InlineData(3, "[5FE716FF]")]
    [InlineData(2, "[F9D804FF]")]
    [InlineData(1, "[DD190CFF]")]
    [InlineData(0, "[DD190CFF]")]
    public void TheResetCountdownTurnsRedAsMidnightNears(int hours, string tag) =>
        Assert.Equal(tag, GlobleTGateResetCDTimer.Colour(hours));

    /// <summary>
    /// Both limits belong to the lower side: up to 80 is dry, 81 to 250 normal, and wet starts at
    /// 251.
    /// </summary>
    [Theory]
    [InlineData(80, 2)]
    [InlineData(81, 1)]
    [InlineData(250, 1)]
    [InlineData(251, 0)]
    public void APlotLooksDryNormalOrWetByItsHumidity(int humidity, int look) =>
        Assert.Equal(look, FruitTree.GetLandHumidity(humidity));
}
