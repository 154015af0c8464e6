/*
 * Carries messages between the game's clients and the World over TCP streams and UDP datagrams. A
 * caller drives it by calling Pump again and again: a pump waits, accepts connections, reads
 * datagrams and frames, closes connections that overstay, and hands the closed ones back to the
 * World. A client is a Peer, made when its TCP connection is accepted; a UDP handshake later ties
 * a datagram address to it. The list of peers is shared by these steps, and closed peers stay in
 * it until the pump ends.
 */
using System.Net;
using System.Net.Sockets;
using Ember.Protocol;
using Ember.Server.Accounts;
using Ember.Server.Core;

namespace Ember.Server.Hosting;

/// <summary>TCP and UDP on one loopback port. Nothing happens between calls of <see cref="Pump"/>.</summary>
public sealed class GamePort : IDisposable
{
    /// <summary>How often a pump looks for verdicts while passwords are being checked.</summary>
    static readonly TimeSpan VerdictPatience = TimeSpan.FromMilliseconds(2);

    readonly World world;
    readonly Socket listener;
    readonly Socket datagrams;
    readonly List<Peer> peers = [];
    /// <summary>
    /// Reused for each datagram, and large enough that none is cut short.
    /// </summary>
    readonly byte[] datagram = new byte[ushort.MaxValue];

    public GamePort(World world, int port)
    {
        this.world = world;
        (listener, datagrams) = BindPair(port);
    }

    /// <summary>
    /// Read from the bound socket, so it gives the real port when 0 was asked for.
    /// </summary>
    public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;
    public Traffic Traffic { get; } = new();

    /// <summary>When off, datagrams are lost as behind a firewall, and clients fall back to TCP.</summary>
    public bool AcceptsUdp { get; set; } = true;

    /// <summary>Is given the delivery of each datagram to or from a known client, so that a bad network can be played.</summary>
    public Action<Action> Carry { get; set; } = deliver => deliver();

    /// <summary>Waits up to <paramref name="patience"/> for something to arrive, then serves all that has.</summary>
    public void Pump(TimeSpan patience = default)
    {
        world.TakeVerdicts();
        // A finished password check does not wake the wait on the sockets, so the wait is kept
        // short while checks run: a patience of 50 ms becomes 2 ms, and zero stays zero.
        if (world.IsChecking)
            patience = TimeSpan.FromTicks(Math.Min(patience.Ticks, VerdictPatience.Ticks));
        if (patience > TimeSpan.Zero)
            Wait(patience);
        // Picks up the verdicts that came in during the wait.
        world.TakeVerdicts();

        while (listener.Poll(0, SelectMode.SelectRead))
            Accept();
        while (datagrams.Poll(0, SelectMode.SelectRead))
            ReadDatagram();
        // The list must not change while it is enumerated, so peers are added before this loop and
        // removed after it.
        foreach (var peer in peers)
            ReadFrames(peer);
        CloseOverstayers();

        // Closed peers must be released before RemoveAll, which would take them out of this loop's
        // reach.
        foreach (var gone in peers.Where(peer => !peer.Stream.IsOpen))
            world.Release(gone);
        peers.RemoveAll(peer => !peer.Stream.IsOpen);
    }

    /// <summary>
    /// Closes the streams alone; the peers stay listed until a later Pump releases them.
    /// </summary>
    public void DropConnections() => peers.ForEach(peer => peer.Close());

    public void Dispose()
    {
        DropConnections();
        listener.Dispose();
        datagrams.Dispose();
    }

    // A free TCP port may be taken for UDP, so finding a pair can take a few tries.
    static (Socket Tcp, Socket Udp) BindPair(int port)
    {
        // Port 0 allows 21 attempts, the first and 20 more, as the system may pick another port
        // each time. A fixed port gets one.
        for (var triesLeft = port == 0 ? 20 : 0; ; triesLeft--)
        {
            var tcp = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var udp = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            try
            {
                tcp.Bind(new IPEndPoint(IPAddress.Loopback, port));
                // The TCP socket's own address is used because with port 0 the number is known
                // only after its bind.
                udp.Bind(tcp.LocalEndPoint!);
                tcp.Listen();
                return (tcp, udp);
            }
            catch (SocketException error)
            {
                tcp.Dispose();
                udp.Dispose();
                if (triesLeft == 0)
                    throw new ServerStartException($"The game port {port} cannot be opened: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Select serves purely as a sleep: its results are dropped, and Pump then asks the sockets
    /// itself. Writability is watched just for streams with unsent data, since an idle socket is
    /// nearly always writable and would end the wait at once.
    /// </summary>
    void Wait(TimeSpan patience)
    {
        var streams = peers.Select(peer => peer.Stream).Where(stream => stream.IsOpen).ToList();
        List<Socket> readable = [listener, datagrams, .. streams.Select(stream => stream.Socket)];
        List<Socket> writable = [.. streams.Where(stream => stream.HasUnsent).Select(stream => stream.Socket)];
        Socket.Select(readable, writable, null, patience);
    }

    DateTimeOffset Now => world.Options.Clock.GetUtcNow();
    ConnectionLimits Limits => world.Options.Limits;

    void Accept()
    {
        try
        {
            var socket = listener.Accept();
            // Closed peers may still be listed, so the open ones are counted. At a limit of 64,
            // the 65th connection is refused.
            if (peers.Count(peer => peer.Stream.IsOpen) >= Limits.Connections)
            {
                world.Options.Log(Severity.Refusal, $"Closed a connection over the limit of {Limits.Connections}.");
                socket.Dispose();
                return;
            }

            var peer = new Peer(this, new(socket, Traffic, Limits.FrameLength), Now);
            peers.Add(peer);
            world.Greet(peer);
        }
        catch (SocketException error)
        {
            world.Options.Log(Severity.Info, $"A connection ended before it was accepted: {error.Message}");
        }
    }

    void ReadFrames(Peer peer)
    {
        peer.Stream.Pump();
        // The time is set when a partial frame is first seen and then kept, so sending a frame in
        // small pieces does not extend its deadline.
        if (!peer.Stream.HasPartialFrame)
            peer.PartSince = null;
        else
            peer.PartSince ??= Now;

        while (peer.Stream.TakeFrame() is { } body)
        {
            peer.LastHeard = Now;
            if (Wire.Decode(body) is { } message)
                Serve(peer, message, MsgFormart.SocketType.TCP);
            else
                world.Options.Log(Severity.Refusal, "Dropped a frame that holds no envelope.");
        }
    }

    void ReadDatagram()
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        int length;
        try
        {
            length = datagrams.ReceiveFrom(datagram, ref sender);
        }
        catch (SocketException)
        {
            // Some systems report here that an earlier reply found its client gone.
            return;
        }

        // Counted before the checks, so datagrams that are dropped count too.
        Traffic.CountReceived(1);
        if (!AcceptsUdp || length == 0 || Wire.Decode(datagram.AsSpan(0, length)) is not { } message)
            return;

        // A handshake comes from an address no peer may have yet, so it is handled before the
        // lookup. Other datagrams from unknown addresses are dropped without a reply.
        if (message is { serverName: ServerProtocol.Proxy, type: ProxyType.UDPINIT })
            ShakeHands(sender, message);
        else if (peers.Find(peer => sender.Equals(peer.UdpAddress)) is { } peer)
        {
            peer.LastHeard = Now;
            Carry(() => Serve(peer, message, MsgFormart.SocketType.UDP));
        }
    }

    /// <summary>Closes the connections that hold a place or memory without using it; see <see cref="ConnectionLimits"/>.</summary>
    void CloseOverstayers()
    {
        var now = Now;
        foreach (var peer in peers.Where(peer => peer.Stream.IsOpen))
        {
            // The first reason that applies is logged. Without a partial frame PartSince is null,
            // and the comparison with it is false. With the default limits, a connection without
            // an account is closed at the first pump after 30 seconds.
            var overstay =
                peer.AccountId == null && now - peer.Since > Limits.LoginTime ? "did not log in"
                : now - peer.PartSince > Limits.FrameTime ? "left a frame half-sent"
                : now - peer.LastHeard > Limits.IdleTime ? "fell silent"
                : null;
            if (overstay == null)
                continue;

            world.Options.Log(Severity.Info, $"Closed a connection that {overstay}.");
            peer.Close();
        }
    }

    void Serve(Peer peer, MsgFormart message, MsgFormart.SocketType arrivedOver)
    {
        // Overwrites whatever the client wrote there with the way the message really came.
        message.sockType = arrivedOver;
        world.Receive(peer, message);
    }

    void ShakeHands(EndPoint sender, MsgFormart request)
    {
        ProxyHandler.Handshake(
            world,
            peers,
            sender,
            request,
            proven =>
            {
                // A null result means the handshake failed: no address is stored, and the sender
                // still gets a Failed reply.
                var peer = proven as Peer;
                peer?.UdpAddress = sender;
                var reply = new MsgFormart
                {
                    serverName = ServerProtocol.Proxy,
                    type = ProxyType.UDPINIT,
                    command = peer == null ? ProxyProtocol.Failed : ProxyProtocol.Succeed,
                    order = MsgFormart.Pushed,
                    sockType = MsgFormart.SocketType.UDP,
                };
                SendDatagram(reply, sender);
            }
        );
        world.TakeVerdicts();
    }

    /// <summary>
    /// A failed send is logged and not thrown, so one unreachable client does not stop the pump.
    /// </summary>
    void SendDatagram(MsgFormart message, EndPoint address)
    {
        try
        {
            datagrams.SendTo(Wire.Encode(message), address);
            Traffic.CountSent(1);
        }
        catch (SocketException error)
        {
            world.Options.Log(Severity.Error, $"The datagram {message} was not sent: {error.Message}");
        }
    }

    sealed class Peer(GamePort port, FrameSocket stream, DateTimeOffset since) : Connection
    {
        public FrameSocket Stream => stream;
        public DateTimeOffset Since { get; } = since;
        public DateTimeOffset LastHeard { get; set; } = since;

        /// <summary>When the first bytes of a frame that has not yet come whole arrived.</summary>
        public DateTimeOffset? PartSince { get; set; }

        /// <summary>Where the client's datagrams come from, once a handshake has proven it.</summary>
        public EndPoint? UdpAddress { get; set; }

        /// <summary>
        /// UDP needs both a message marked for it and a proven address; everything else goes over
        /// TCP. The address is captured now, so a delivery that Carry delays still goes to the
        /// address known at this moment.
        /// </summary>
        public override void Send(MsgFormart message)
        {
            if (message.sockType == MsgFormart.SocketType.UDP && UdpAddress is { } address)
                port.Carry(() => port.SendDatagram(message, address));
            else
                stream.Send(message);
        }

        public override bool IsOpen => stream.IsOpen;

        public override void Close() => stream.Dispose();
    }
}
