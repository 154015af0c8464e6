using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Protocol.Transports;

namespace Ember.Client.Net;

/// <summary>The UDP link, which carries the player's steps and the heartbeat once its handshake has succeeded.</summary>
public sealed class UDPHandler() : Link((queued, answered) => queued == answered, resendSeconds: 0.5f)
{
    const int HandshakeTries = 3;
    const float HandshakeSeconds = 2;
    const float HeartbeatSeconds = 10;

    static UDPHandler? instance;

    MyUDPClient udp_socket = null!;
    int port_udp;
    double lastHandshake;
    Routine? cor_init_udp;
    Routine? cor_resend;
    Routine? cor_heartbeat;
    Routine? cor_reconnect;

    public static UDPHandler GetInstance =>
        instance ? instance : new Node(nameof(UDPHandler)) { OutlivesScene = true }.Add<UDPHandler>();

    /// <summary>Set when a reconnection starts; the map clears it once it has restored the player's position.</summary>
    public bool isReconnect { get; set; }

    protected override bool HasUnread => udp_socket.HasUnread;

    public void init(string host, int port)
    {
        (Host.Host, port_udp) = (host, port);
        udp_socket.InitConnect(host, port, ReleaseRype.ReseCluster);
    }

    public bool GetReady() => udp_socket.Ready;

    public void StartInitUDP()
    {
        cor_init_udp?.Stop();
        cor_init_udp = Run(InitUDPTimer());
    }

    public void InitUDPResult(bool result)
    {
        // A doubled answer would restart the numbering in mid-walk, and the server would take every step for a late copy.
        if (GetReady() && cor_init_udp is not { IsRunning: true })
            return;

        cor_init_udp?.Stop();
        cor_reconnect?.Stop();
        WaitingTip.Hide();
        if (!result)
        {
            Log.Error("UDP初始化失败~~~");
            FallBackToTcp();
            return;
        }

        Log.Info("UPD服务端初始化成功~~");
        udp_socket.Ready = true;
        if (TCPHandler.GetInstance.Resumption.IsUnbroken)
            isReconnect = false;
        else
            RestartNumbering();
        if (cor_resend is not { IsRunning: true })
            cor_resend = Run(ResendWhile(NetWrorkNormal));
        cor_heartbeat ??= Run(Heartbeat());
    }

    public void StartReconnect()
    {
        cor_reconnect?.Stop();
        cor_reconnect = Run(ReconnectTimer());
    }

    public void ReceiveUDPMessage(MsgFormart message)
    {
        ServerSilence.Heard();
        // A doubled reply must send nothing: each copy would breed another with every step, until the link chokes.
        if (message is not { serverName: ServerProtocol.Proxy, type: ProxyType.UDPINIT } && Queues.Awaits(message))
            Release(message);
        if (message.serverName is ServerProtocol.Proxy or ServerProtocol.Sence)
            TCPHandler.GetInstance.Routing.Deliver(message);
    }

    protected override void Awake()
    {
        instance = this;
        udp_socket = new(Host, LinkHost.Traffic);
    }

    protected override void Update()
    {
        if (udp_socket.GetMsg() is { } message)
            ReceiveUDPMessage(message);
    }

    protected override void OnQuit()
    {
        Log.Info("OnApplicationQuit");
        udp_socket.CloseThread();
    }

    protected override bool Transmit(MsgFormart request)
    {
        request.sockType = MsgFormart.SocketType.UDP;
        udp_socket.SendMessage(request);
        return true;
    }

    async Routine InitUDPTimer()
    {
        var credentials = ProxyDispatch.Credentials();
        for (var retry_count = 0; retry_count < HandshakeTries; retry_count++)
        {
            udp_socket.Ready = true;
            lastHandshake = GetTimeSpan();
            Log.Info("请求初始化UDP...");
            FDUtils.SendUdpMsgToServ(
                ServerProtocol.Proxy,
                ProxyType.UDPINIT,
                ProxyProtocol.Area,
                credentials,
                Direct.AsItIs
            );
            await Wait.Seconds(HandshakeSeconds);
            WaitingTip.Show(Localization.Get("k2133"));
        }

        Log.Error("UDP初始化失败，使用tcp");
        WaitingTip.Hide();
        FallBackToTcp();
    }

    // Steps sent before the server knew this socket were lost; after a reconnection the position is restored anyway.
    void RestartNumbering()
    {
        var lost = cor_reconnect == null && Queues.Overdue(lastHandshake).Count > 0 ? Queues.TakeAll() : [];
        InitServOrder();
        foreach (var request in lost)
            SendMessage(request, Direct.Ordered);
        RestorePositionAfterReconnect();
    }

    // Steps taken during the handshake would otherwise stay unconfirmed for good, and every door waits for them.
    void FallBackToTcp()
    {
        udp_socket.Ready = false;
        foreach (var request in Queues.TakeAll())
            FDUtils.SendMsgToServ(request.serverName, request.type, request.area, request.message);
        RestorePositionAfterReconnect();
    }

    // Steps taken while the link was down never reached the server.
    void RestorePositionAfterReconnect()
    {
        if (cor_reconnect != null)
            FDUtils.SendMsgToServ(
                ServerProtocol.Sence,
                SenceType.PlayerCon,
                PlayerConProtocol.Area_GetPlayerPosDetailsRequest
            );
    }

    async Routine Heartbeat()
    {
        while (true)
        {
            FDUtils.SendUdpMsgToServ(
                ServerProtocol.Proxy,
                ProxyType.HeartBeat,
                ProxyProtocol.Area,
                null,
                Direct.Unordered
            );
            await Wait.Seconds(HeartbeatSeconds);
        }
    }

    async Routine ReconnectTimer()
    {
        isReconnect = true;
        var change = LoadSceneManager.Instance.currSChange;
        if (change == SceneChange.StartToCRole)
            return;

        udp_socket.CloseThread();
        await LinkPrompts.Attempts(() =>
        {
            if (NetWrorkNormal())
            {
                init(Host.Host, port_udp);
                if (change != SceneChange.LogoToStart)
                    StartInitUDP();
            }

            // Only the handshake's answer can tell, and that stops this routine.
            return false;
        });
    }
}
