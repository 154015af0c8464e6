using System.Globalization;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using static Ember.Protocol.FruitTreeProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// One plot's two countdowns: the growth of its tree, shown over the plot, and its water. When either runs out the
/// server is asked about the plot again. They count on wherever the player is.
/// </summary>
public sealed class FTreeCDTime : Component
{
    Routine? cd1Coroutine,
        cd2Coroutine;

    public int hashId { get; set; }

    /// <summary>The plot's object while the garden is shown; null elsewhere.</summary>
    public FruitTree? fruitTree { get; set; }

    /// <summary>Growth seconds left.</summary>
    public int totalTime1 { get; private set; }

    /// <summary>Growth seconds of the whole stage, the full length of the bar.</summary>
    public float totalTimeMax1 { get; private set; }

    /// <summary>Seconds until the water next drops.</summary>
    public int totalTime2 { get; private set; }

    /// <summary>A refresh that adds less than a minute keeps the running count.</summary>
    public void SetTotalTime1(int minutes)
    {
        var seconds = minutes * 60;
        if (seconds - totalTime1 > 59 || seconds - totalTime1 < 0)
            totalTime1 = seconds;
    }

    public void SetTotalTimeMax1(float minutes) =>
        totalTimeMax1 = totalTimeMax1 < totalTime1 ? totalTime1 : minutes * 60;

    public void SetTotalTime2(int minutes) => totalTime2 = minutes * 60;

    public float getPercent() => totalTimeMax1 > 0 ? totalTime1 / totalTimeMax1 : 0;

    public void StartTimer1()
    {
        cd1Coroutine?.Stop();
        cd1Coroutine = Run(Grow());
    }

    public void StartTimer2()
    {
        cd2Coroutine?.Stop();
        cd2Coroutine = Run(Dry());
    }

    /// <summary>"1h 0m 5s", "12m 3s", "7s".</summary>
    public static string Label(int t)
    {
        var text = (t % 60).ToString(CultureInfo.InvariantCulture) + "s";
        if (t > 59)
            text = (t % 3600 / 60).ToString(CultureInfo.InvariantCulture) + "m " + text;
        if (t >= 3600)
            text = (t / 3600).ToString(CultureInfo.InvariantCulture) + "h " + text;
        return text;
    }

    async Routine Grow()
    {
        while (totalTime1 > 0)
        {
            totalTime1--;
            if (fruitTree)
                fruitTree!.RefreshTimer(Label(totalTime1), getPercent());
            await Wait.Seconds(1);
        }

        Ask(Area_RefreshFTreeRequest);
        Log.Info("Stop CountDown1");
        cd1Coroutine = null;
        if (fruitTree)
            fruitTree!.HideCDTimer();
    }

    async Routine Dry()
    {
        while (totalTime2 > 0)
        {
            await Wait.Seconds(1);
            totalTime2--;
        }

        Ask(Area_RefreshLandRequest);
        Log.Info("Stop CountDown2");
        cd2Coroutine = null;
    }

    void Ask(int area) => FruitTreeDispatch.Instance.Ask(area, hashId);
}
