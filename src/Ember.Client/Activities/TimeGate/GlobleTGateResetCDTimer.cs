using System.Globalization;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Activities;

/// <summary>Counts down to five seconds after the server's midnight, and then asks the server to start the tower's day anew.</summary>
public sealed class GlobleTGateResetCDTimer : Component
{
    /// <summary>The reset is asked this long after midnight, so that the server's day has surely turned.</summary>
    const int MarginSeconds = 5;

    public static GlobleTGateResetCDTimer? Instance { get; private set; }

    /// <summary>Seconds left until the reset is asked.</summary>
    public int totalTime { get; private set; }

    /// <summary>The entry panel shows the countdown.</summary>
    public bool isAllowRefreshTime { get; set; }

    /// <summary>The floor display shows the countdown.</summary>
    public bool isRefreshFloorTime { get; set; }

    public int days { get; private set; }
    public int hours { get; private set; }
    public int minutes { get; private set; }
    public int seconds { get; private set; }

    /// <summary>Seconds from a date to the reset after the following midnight.</summary>
    public static int SecondsToReset(DateTime now) =>
        (int)Math.Round((now.Date.AddDays(1) - now).TotalSeconds) + MarginSeconds;

    /// <summary>The colour tag of the time left: green, then yellow in the last three hours, red in the last two.</summary>
    public static string Colour(int hours) =>
        hours switch
        {
            >= 3 => "[5FE716FF]",
            2 => "[F9D804FF]",
            _ => "[DD190CFF]",
        };

    public void initTimer() => GCommonDispatch.Instance.RequestSysDate(DateSlot.GetTimeGateReset, getSysDate);

    public void getSysDate(DateTime now)
    {
        // The leaderboard's button opens by the date that this timer learns.
        RankOpenTmp.RecordDate(now);
        totalTime = SecondsToReset(now);
        StopRoutines();
        Run(CountDown());
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    async Routine CountDown()
    {
        while (totalTime > 0)
        {
            totalTime--;
            if (isAllowRefreshTime || isRefreshFloorTime)
                Show(totalTime);
            await Wait.Seconds(1);
        }

        TimeGateDispatch.Instance.ResetDataRequest();
    }

    void Show(int t)
    {
        (days, hours, minutes, seconds) = (t / 86400, t / 3600 - t / 86400 * 24, t % 3600 / 60, t % 60);
        var text =
            Colour(hours)
            + string.Format(
                CultureInfo.InvariantCulture,
                LocalizationEx.Get("k9000414"),
                $"{hours:00}",
                $"{minutes:00}",
                $"{seconds:00}"
            );
        Panel_TimeGate.Instance?.RefreshResetCDTimer(text);
        Panel_TimeGataFloor.Instance?.RefreshResetCDTimer(text);
    }
}
