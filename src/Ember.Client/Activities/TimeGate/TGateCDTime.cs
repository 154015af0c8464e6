using System.Globalization;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Activities;

/// <summary>The cooldown after a run of the tower: while it runs, an entry at a floor costs coins.</summary>
public sealed class TGateCDTime : Component
{
    Routine? counting;

    public static TGateCDTime? Instance { get; private set; }

    /// <summary>Seconds of cooldown left.</summary>
    public int totalTime { get; private set; }

    public Panel_TimeGate? panel_TimeGate { get; set; }

    /// <summary>Coins for an entry at this floor now: every started minute at the price of its row.</summary>
    public int getCost(int floor) =>
        TimeGateMan.Instance.getCDCostBean(floor, TimeGateDispatch.Instance.enter_count) is { } row
            ? (int)Math.Ceiling(totalTime / 60f) * row.cost_m
            : 0;

    public void SetTotalTime(int minutes) => totalTime = minutes * 60;

    public void StartTimer()
    {
        counting?.Stop();
        counting = Run(CountDown());
    }

    public void StopTimer()
    {
        Log.Info("Stop TGate CountDown");
        totalTime = 0;
        if (counting is null)
            return;

        counting.Stop();
        counting = null;
        if (panel_TimeGate)
            panel_TimeGate!.HideCDTimer();
    }

    /// <summary>"1h 2m 4s", in the player's language.</summary>
    public static string Label(int t)
    {
        var (h, m, s) = (t / 3600, t % 3600 / 60, t % 60);
        var text = s.ToString(CultureInfo.InvariantCulture) + LocalizationEx.Get("k9000026");
        if (t >= 60)
            text = m.ToString(CultureInfo.InvariantCulture) + LocalizationEx.Get("k9000025") + text;
        if (h != 0)
            text = h.ToString(CultureInfo.InvariantCulture) + LocalizationEx.Get("k9000024") + text;
        return text;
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
            if (panel_TimeGate)
                panel_TimeGate!.RefreshTimer(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        LocalizationEx.Get("k9000020"),
                        "[FFD700]" + Label(totalTime) + "[-]"
                    )
                );
            await Wait.Seconds(1);
        }

        StopTimer();
    }
}
