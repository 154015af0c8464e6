/*
 * Drives the TCP connection frame by frame: Update takes in what has arrived, and OnRecMsg decodes
 * each frame, releases the request it answers and passes the message to Routing. An answer covers
 * every queued number up to its own, so 7 also settles 5 and 6, while the UDP link matches one
 * number exactly. OnConnectStatus prepares the queues after a connect and starts the resend
 * routine, which ends in a prompt when the link drops. Until init has made the socket, Transmit
 * returns false and nothing leaves.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Protocol.Transports;

namespace Ember.Client.Net;

/// <summary>The TCP link to the game server. Its first use also creates every dispatcher.</summary>
public sealed class TCPHandler() : Link((queued, answered) => queued <= answered, resendSeconds: 1)
{
    static TCPHandler? instance;

    readonly MsgFormart stampReply = new();
    SocketAsync? socket;
    Routine? cor_resend;
    bool isStarted;
    /// <summary>
    /// Tells ReSendTimer why the link went down. WatchSilence sets it before closing, and the next
    /// successful connect clears it.
    /// </summary>
    bool isSilent;

    public static TCPHandler GetInstance =>
        instance ? instance : new Node(nameof(TCPHandler)) { OutlivesScene = true }.Add<TCPHandler>();

    public Routing Routing { get; private set; } = null!;

    public Resumption Resumption { get; } = new();

    protected override bool HasUnread => socket is { HasUnread: true };

    /// <summary>Connects, which can block for five seconds.</summary>
    public void init(string host, int port_tcp)
    {
        Host.Host = host;
        // The socket is made once, so its handlers are attached once; a later init only connects
        // it anew with the given host and port.
        socket ??= new(Host, LinkHost.Traffic) { onRecMsg = OnRecMsg, connectStaus = OnConnectStatus };
        socket.socket_create_connect(host, port_tcp, ReleaseRype.ReseCluster);
    }

    public bool isConnect() => socket != null && NetWrorkNormal() && socket.IsSocketConnected();

    /// <returns>Whether the link is up again.</returns>
    public bool Reconnect()
    {
        if (NetWrorkNormal())
            socket?.Reconnect();
        return isConnect();
    }

    public void Disconnect()
    {
        if (socket == null)
            return;

        Log.Info("客户端强制断开socket连接");
        socket.closeConnect();
    }

    /// <summary>Handles the body of one frame.</summary>
    public void OnRecMsg(ReadOnlySpan<byte> msg)
    {
        // Noted before decoding, so even a frame that holds no envelope ends the silence.
        ServerSilence.Heard();
        if (TimeStampReply.TryRead(msg, stampReply, out var stamp))
        {
            OnTimeStamp(stamp);
            return;
        }

        if (Wire.Decode(msg) is not { } message)
        {
            Log.Error("The server sent a frame that holds no envelope.");
            return;
        }

        if (message is not { serverName: ServerProtocol.Proxy, type: ProxyType.TimeStamp })
            WaitingTip.Hide();
        // Counted before delivery, so that a claim built by a handler already includes this
        // message. Acknowledgements count and release too; they are only not delivered.
        Resumption.Count(message);
        Release(message);
        if (message.type != MsgFormart.Acknowledgement)
            Routing.Deliver(message);
    }

    // What follows a decoded time stamp, without a payload: nothing keeps the reply.
    void OnTimeStamp(long stamp)
    {
        Resumption.Count(stampReply);
        Release(stampReply);
        ProxyDispatch.Instance.OnTimeStamp(stamp);
    }

    protected override void Awake()
    {
        instance = this;
        Routing = new(Node);
    }

    protected override void Update()
    {
        // Reading comes before the watch: after a frame that blocked for 12 seconds, an answer
        // already waiting resets the clock before the 10-second limit is tested.
        socket?.ReceiveMsg();
        WatchSilence();
        if (Input.Pressed(Key.Back))
            LinkPrompts.AskToQuit();
    }

    protected override void OnQuit()
    {
        Log.Info("客户端通过玩家操作主动退出");
        if (isConnect())
            FDUtils.SendMsgToServ(ServerProtocol.Proxy, ProxyType.ClientAutoDisconnect, ProxyProtocol.Area);
    }

    protected override void OnDestroy() => socket?.closeConnect();

    /// <summary>
    /// While a resumption is pending, false holds back all but the proxy's requests, so nothing
    /// overtakes the re-login.
    /// </summary>
    protected override bool Transmit(MsgFormart request) =>
        (!Resumption.IsPending || request.serverName == ServerProtocol.Proxy)
        && socket != null
        && socket.SendMessage(request);

    void OnConnectStatus(ConnectStatus status)
    {
        if (status != ConnectStatus.Success)
        {
            Log.Info(status == ConnectStatus.TimeOut ? "tcp網絡連接超時" : "tcp連接失敗");
            ProxyDispatch.Instance.Reconnect();
            return;
        }

        ProxyDispatch.Instance.OnConnected();
        isSilent = false;
        // Decides IsPending, which the next test reads. A pending session resets only the proxy's
        // queue, because the other unanswered requests are still needed if the server resumes.
        Resumption.OnConnected();
        if (Resumption.IsPending)
            Queues.Reset(ServerProtocol.Proxy);
        else
            InitServOrder();
        Log.Info("tcp連接成功");
        if (!isStarted)
            NWDelayMan.Instance?.initTimer();
        isStarted = true;

        // The routine of the previous link must end first, or two would resend the same queues.
        cor_resend?.Stop();
        cor_resend = Run(ReSendTimer());
        ProxyDispatch.Instance.StopReConnectTimer();
    }

    async Routine ReSendTimer()
    {
        await ResendWhile(isConnect);
        await LinkPrompts.ReportLostLink(isSilent ? "link_silent" : "k2191");
    }

    // Closing the link that the server has stopped answering hands it to the usual way back: the question whether to
    // reconnect, then the attempts.
    void WatchSilence()
    {
        var proxy = ProxyDispatch.Instance;
        // Called even without a connection, since it also sets the wait back to 0 when nothing is
        // awaited. Unanswered traffic on either link counts as waiting.
        ServerSilence.Look(
            socket != null
                && (proxy.AwaitsGreeting || proxy.AwaitsTimeStamp || !Queues.IsEmpty || !UDPHandler.GetInstance.IsIdle)
        );
        if (!ServerSilence.IsLong || !isConnect())
            return;

        Log.Info($"The server has said nothing for {ServerSilence.GiveUpSeconds:F0} seconds, so the link is given up.");
        // Must precede the disconnect, so that the prompt names silence as the cause.
        isSilent = true;
        Disconnect();
    }
}
