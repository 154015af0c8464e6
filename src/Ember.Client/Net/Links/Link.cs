using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>What the TCP and the UDP link share: one ordered request per module in flight, resent until answered.</summary>
public abstract class Link(Func<int, int, bool> releases, float resendSeconds) : Component
{
    protected RequestQueues Queues { get; } = new(releases);
    protected LinkHost Host { get; } = new();

    /// <summary>No ordered request waits for its reply, and no message waits to be handled.</summary>
    public bool IsIdle => Queues.IsEmpty && !HasUnread;

    protected abstract bool HasUnread { get; }

    /// <summary>Milliseconds since 1970.</summary>
    public static double GetTimeSpan() => Runtime.Current.Device.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public bool NetWrorkNormal() => Host.IsNetworkReachable;

    public void InitServOrder() => Queues.Reset();

    /// <returns>1 when it was sent, 0 when it waits behind another request, -1 when the transport refused it.</returns>
    public int SendMessage(MsgFormart request, int direct)
    {
        if (direct == Direct.Ordered && !Queues.Enqueue(request, GetTimeSpan()))
            return 0;
        return Transmit(request) ? 1 : -1;
    }

    protected abstract bool Transmit(MsgFormart request);

    protected void Release(MsgFormart reply)
    {
        if (Queues.Advance(reply) is { } next)
            Transmit(next);
    }

    protected async Routine ResendWhile(Func<bool> isUp)
    {
        while (isUp())
        {
            await Wait.Seconds(resendSeconds);
            if (Queues.IsEmpty)
                continue;

            foreach (var request in Queues.Overdue(GetTimeSpan() - 1000 * resendSeconds))
                Transmit(request);
        }
    }
}
