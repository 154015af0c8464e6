using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.Spine;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.UI;

/// <summary>Shows the time to the next point of stamina, and then asks the server for it.</summary>
public sealed class GlobleCDTimerPhy : Countdown<GlobleCDTimerPhy>
{
    /// <summary>Counts to the date in the role record, if it has one.</summary>
    public void initTimer(string next_phy_refresh_time)
    {
        if (next_phy_refresh_time == ServerDate.None)
            return;

        var due = ServerDate.Parse(next_phy_refresh_time);
        GCommonDispatch.Instance.RequestSysDate(
            DateSlot.GetDatePhy,
            now =>
            {
                Log.Info($"next_phy_refresh_time:{next_phy_refresh_time} serverTime1:{ServerDate.Format(now)}");
                Count(now, due);
            }
        );
    }

    /// <summary>Starts a full interval, unless one is running.</summary>
    public void initTimer2()
    {
        if (!TimerState)
            Count(FDRoleInfo.Instance.GetPhyBean().rev_points * 60);
    }

    public override void StopTimer()
    {
        base.StopTimer();
        Panel_Money.Instance?.RefreshTimer("");
    }

    protected override void OnStep() =>
        Panel_Money.Instance?.RefreshTimer($"{totalTime / 60 % 60:00}:{totalTime % 60:00}");

    /// <summary>
    /// Asks for the stamina, but not during a battle: the server takes a battle's stamina as the last turn is played,
    /// and the result panel takes it again from the client's copy, so an answer that came in between would be charged
    /// twice. The question waits, a step at a time, until the battle is left.
    /// </summary>
    protected override void OnZero()
    {
        if (ControlLock.HeldByBattle())
            Count(1);
        else
            RoleDispatch.Instance.PhyTimerRevRequest();
    }
}
