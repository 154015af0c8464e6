using System.Globalization;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Client.Activities;

/// <summary>
/// Counts down to the next free one-draw of a currency by the server's date, and then asks the server to free it.
/// The end date is the global record's: "0" while the free draw is to be had.
/// </summary>
public abstract class FreeDrawTimer : Component
{
    const string Free = "0";

    public string over_time = Free;
    public int totalTime;
    public int days,
        hours,
        minutes,
        seconds;

    /// <summary>True while the lottery panel exists, which shows the count.</summary>
    public bool isAllowRefreshTime;

    /// <summary>"Coin" or "Diamond", as the log names it.</summary>
    public abstract string Name { get; }

    protected abstract bool IsCoin { get; }
    protected abstract DateSlot Slot { get; }

    /// <summary>The length of a restarted countdown, in seconds.</summary>
    protected abstract int Period { get; }

    protected abstract string EndDate { get; set; }

    public bool IsFree() => EndDate == Free;

    public void initTimer(string over_time)
    {
        StopRoutines();
        if (over_time == Free)
            return;

        this.over_time = over_time;
        GCommonDispatch.Instance.RequestSysDate(Slot, getSysDate);
    }

    /// <summary>
    /// A countdown that ran out while the game was closed is over too: the server is asked to free the draw, as at the
    /// end of a countdown.
    /// </summary>
    public void getSysDate(DateTime now)
    {
        Log.Info("服务器时间：" + GCommonDispatch.Instance.sysDate);
        if (!ServerDate.TryParse(over_time, out var end))
            return;

        totalTime = now <= end ? (int)Math.Round((end - now).TotalSeconds) : 0;
        Run(CountDown());
    }

    /// <summary>The server has freed the draw.</summary>
    public void Freed()
    {
        EndDate = Free;
        Panel_LotteryDraw.Instance?.CDTimerToOverTime(IsCoin);
    }

    /// <summary>The free draw was taken; the countdown starts again from its full length.</summary>
    public void Restart(string endsAt)
    {
        EndDate = endsAt;
        StopRoutines();
        totalTime = Period;
        if (isAllowRefreshTime)
            Panel_LotteryDraw.Instance?.RestorePayState(IsCoin);
        Run(CountDown());
    }

    protected abstract void Disable();

    async Routine CountDown()
    {
        Log.Info($"启动{Name}定时器");
        while (totalTime >= 1)
        {
            totalTime--;
            if (isAllowRefreshTime)
                Panel_LotteryDraw.Instance?.RefreshTimer(IsCoin, Split());
            await Wait.Seconds(1);
        }
        Disable();
    }

    string Split()
    {
        days = totalTime / 86400;
        hours = totalTime / 3600 - days * 24;
        minutes = totalTime % 3600 / 60;
        seconds = totalTime % 60;
        return string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k9000413"),
            $"{hours:00}",
            $"{minutes:00}",
            $"{seconds:00}"
        );
    }
}
