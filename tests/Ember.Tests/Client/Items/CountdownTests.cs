/*
 * Checks the two calculations behind the restock countdown: which time of day comes next, and how
 * the remaining seconds are written. Both take their input as arguments, so no clock or tables are
 * needed.
 */
using Ember.Client.Items;

namespace Ember.Tests.Client.Items;

public sealed class CountdownTests
{
    [Theory]
    [InlineData("17:59:59", "2030-06-05 18:00:00")]
    // A time equal to now's hour and minute has begun already.
    [InlineData("18:00:00", "2030-06-06 00:00:00")]
    [InlineData("12:00:30", "2030-06-05 18:00:00")]
    [InlineData("23:30:00", "2030-06-06 00:00:00")]
    public void TheNextRestockIsTheFirstTimeOfTheDayStillAhead(string now, string expected)
    {
        var at = DateTime.Parse($"2030-06-05 {now}", System.Globalization.CultureInfo.InvariantCulture);
        // At 23:30 the listed times have all passed, so the first one, 0:00, is taken on the
        // following day.
        Assert.Equal(
            DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture),
            CDTimerTips.NextRefresh(at, ["0:00", "12:00", "18:00"])
        );
    }

    /// <summary>
    /// 21602 is 6 × 3600 + 2, which gives 06:00:02.
    /// </summary>
    [Theory]
    [InlineData(3, "00:00:03")]
    [InlineData(21602, "06:00:02")]
    // Whole days are left out.
    [InlineData(86402, "00:00:02")]
    [InlineData(86399, "23:59:59")]
    public void TheLabelShowsHoursMinutesAndSeconds(int seconds, string label) =>
        Assert.Equal(label, CDTimerTips.Label(seconds));
}
