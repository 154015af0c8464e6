using Ember.Client.Data;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One tab's countdown. It starts three seconds late and steps slow, so the time has surely come when it asks.</summary>
public sealed class CDTimerTips : Component
{
    const float StepSeconds = 1.1f;
    const int MarginSeconds = 3;

    ShopType shopType;
    Routine? counting;

    public int totalTime { get; private set; }

    CDTimerMan? cdtimerMan => Panel_ShopSCenter.Instance?.CDTimerMan;

    public void InitTimer(ShopType type, DateTime now)
    {
        shopType = type;
        if (type is not (ShopType.VIP or ShopType.TimeGate or ShopType.Nut or ShopType.Soul))
            return;
        if (FDShopSCenter.Instance.GetSettings(type)?.AutoRefreshTimer is not { Count: > 0 } timers)
            return;

        var next = NextRefresh(now, timers);
        totalTime = (int)Math.Round((next - now).TotalSeconds) + MarginSeconds;
        counting?.Stop();
        counting = Run(CountDown());
    }

    /// <summary>The first time of the day later than now, to the minute; or tomorrow's first.</summary>
    public static DateTime NextRefresh(DateTime now, IReadOnlyList<string> timers)
    {
        var minute = now.Hour * 60 + now.Minute;
        foreach (var timer in timers)
        {
            var (hour, min) = Split(timer);
            if (minute < hour * 60 + min)
                return now.Date.AddHours(hour).AddMinutes(min);
        }
        var (firstHour, firstMin) = Split(timers[0]);
        return now.Date.AddDays(1).AddHours(firstHour).AddMinutes(firstMin);
    }

    /// <summary>Hours, minutes and seconds, two digits each; whole days are not shown.</summary>
    public static string Label(int seconds) =>
        $"{seconds / 3600 - 24 * (seconds / 86400):00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    protected override void OnDestroy() => totalTime = 0;

    static (int Hour, int Minute) Split(string timer)
    {
        var parts = timer.Split(':');
        return (
            int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    async Routine CountDown()
    {
        while (totalTime > 0)
        {
            totalTime--;
            cdtimerMan?.RefreshTimer(shopType, Label(totalTime));
            await Wait.Seconds(StepSeconds);
        }
        cdtimerMan?.TimeIsUpRequest(shopType);
    }
}
