using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>
/// Estimates the round trip to the server. Two probes go back to back, and the server's own time between them is the
/// sample, so the two clocks need not agree.
/// </summary>
public sealed class NWDelayMan : MonoSingleton<NWDelayMan>
{
    const int collect_count = 10;
    const float refresh_time_duration = 3;

    // Room for the one that comes in before the oldest leaves, so that it never grows.
    readonly Queue<long> collect_delay_time = new(collect_count + 1);
    long delay_time = 100;
    long? new_stamp;
    long signalShown = 100;

    // Made once: a method group would make a delegate with every probe.
    Action? onStamp;

    public void initTimer() => Run(RefreshDelayTime());

    /// <summary>In milliseconds.</summary>
    public long GetDelayTime() => delay_time;

    /// <summary>How much longer a step on the map takes, so that the player does not outrun the server.</summary>
    public float GetMoveDelay() =>
        delay_time switch
        {
            > 200 => 1.5f,
            > 150 => 1.3f,
            > 100 => 1.2f,
            _ => 1,
        };

    public void AddSample(long milliseconds)
    {
        collect_delay_time.Enqueue(milliseconds);
        if (collect_delay_time.Count > collect_count)
            collect_delay_time.Dequeue();
        // Summed by hand: the sum of a queue through its interface would allocate in a frame that otherwise does not.
        var sum = 0L;
        foreach (var sample in collect_delay_time)
            sum += sample;
        delay_time = sum / collect_delay_time.Count;
        ShowSignal(delay_time);
    }

    // A server that has stopped answering gives no samples, so the estimate alone would stay as good as it last was.
    protected override void Update()
    {
        var waited = ServerSilence.Seconds > ServerSilence.ShownSeconds ? (long)(ServerSilence.Seconds * 1000) : 0;
        if (Math.Max(delay_time, waited) is var shown && shown != signalShown)
            ShowSignal(shown);
    }

    void ShowSignal(long milliseconds)
    {
        signalShown = milliseconds;
        Panel_Signal.Instance?.RefreshSignal(milliseconds);
    }

    async Routine RefreshDelayTime()
    {
        while (true)
        {
            new_stamp = null;
            Probe();
            await Wait.Seconds(refresh_time_duration);
        }
    }

    void Probe()
    {
        ProxyDispatch.Instance.TimeStampAction = onStamp ??= GetStampAction;
        if (TCPHandler.GetInstance.isConnect())
            ProxyDispatch.Instance.RequestTimeStamp(Direct.Unordered);
    }

    void GetStampAction()
    {
        var previous = new_stamp;
        new_stamp = null;
        if (ProxyDispatch.Instance.timestamp is not { } stamp)
            return;

        if (previous != null)
            AddSample(stamp - previous.Value);
        else
        {
            new_stamp = stamp;
            Probe();
        }
    }
}
