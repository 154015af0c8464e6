using Ember.Client.Net;
using Ember.Protocol;

namespace Ember.Client.UI;

/// <summary>Waits for the server's midnight, and then asks for the VIP use counts.</summary>
public sealed class GlobleCDTimerVIPLimit : Countdown<GlobleCDTimerVIPLimit>
{
    public void initTimer(string consume_date)
    {
        if (consume_date != ServerDate.None)
            CountToMidnight();
    }

    public void initTimer2()
    {
        if (!TimerState)
            CountToMidnight();
    }

    protected override void OnZero() => RoleDispatch.Instance.VIPLimitRevRequest();

    void CountToMidnight() =>
        GCommonDispatch.Instance.RequestSysDate(DateSlot.GetDateVIPLimit, now => Count(now, now.Date.AddDays(1)));
}
