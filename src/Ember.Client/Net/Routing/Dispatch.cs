using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>
/// A feature's requests and reply handlers for one type of one server module. Every subclass is created with the
/// TCP link and routed to without further registration; several may share a type, each taking its own areas.
/// </summary>
public abstract class Dispatch(int module, int type) : Component
{
    public int Module => module;
    public int Type => type;

    public void dispatch_response(MsgFormart msgFormart) => HandlerOf(msgFormart.area)?.Invoke(msgFormart);

    /// <summary>The table of replies and pushes; null for an area that is not this dispatcher's.</summary>
    protected abstract Action<MsgFormart>? HandlerOf(int area);

    /// <summary>Sends an ordered request over TCP, with the payload written as by <see cref="Payload.Of"/>.</summary>
    protected void Send(int area, params ReadOnlySpan<object> payload) =>
        FDUtils.SendMsgToServ(module, type, area, Payload.Of(payload));

    /// <summary>
    /// Sends a request for a change that the client has already made. <paramref name="takeBack"/> waits in
    /// <paramref name="takeBacks"/> for its reply, which runs it on a refusal
    /// (<see cref="Confirmation.TakenBackIfRefused"/>): replies come in the order of their requests.
    /// </summary>
    protected void SendTakingBack(
        Queue<Action> takeBacks,
        Action takeBack,
        int area,
        params ReadOnlySpan<object> payload
    )
    {
        takeBacks.Enqueue(takeBack);
        Send(area, payload);
    }

    /// <summary>The same for a request that the player waits for: a slow link shows the loading mark.</summary>
    protected void SendAndWait(int area, params ReadOnlySpan<object> payload)
    {
        Send(area, payload);
        SyncLocLoading.Instance.NormalRequestShow();
    }
}

/// <inheritdoc cref="Dispatch"/>
public abstract class Dispatch<TSelf> : Dispatch
    where TSelf : Dispatch<TSelf>
{
    static TSelf? instance;

    protected Dispatch(int module, int type)
        : base(module, type) => instance = (TSelf)this;

    /// <summary>Never absent: asking before the link exists creates the link, and with it every dispatcher.</summary>
    public static TSelf Instance
    {
        get
        {
            if (!instance)
                _ = TCPHandler.GetInstance;
            return instance!;
        }
    }
}
