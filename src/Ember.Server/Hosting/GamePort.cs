using System.Net;
using System.Net.Sockets;
using Ember.Protocol;
using Ember.Server.Accounts;
using Ember.Server.Core;

namespace Ember.Server.Hosting;

/// <summary>TCP and UDP on one loopback port. Nothing happens between calls of <see cref="Pump"/>.</summary>
public sealed class GamePort : IDisposable
{
    readonly World world;
    readonly Socket listener;
    readonly Socket datagrams;
    readonly List<Peer> peers = [];
    readonly byte[] datagram = new byte[ushort.MaxValue];

    public GamePort(World world, int port)
    {
        this.world = world;
        (listener, datagrams) = BindPair(port);
    }

    public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;
    public Traffic Traffic { get; } = new();

    /// <summary>When off, datagrams are lost as behind a firewall, and clients fall back to TCP.</summary>
    public bool AcceptsUdp { get; set; } = true;

    /// <summary>Is given the delivery of each datagram to or from a known client, so that a bad network can be played.</summary>
    public Action<Action> Carry { get; set; } = deliver => deliver();

    /// <summary>Waits up to <paramref name="patience"/> for something to arrive, then serves all that has.</summary>
    public void Pump(TimeSpan patience = default)
    {
        if (patience > TimeSpan.Zero)
            Wait(patience);

        while (listener.Poll(0, SelectMode.SelectRead))
            Accept();
        while (datagrams.Poll(0, SelectMode.SelectRead))
            ReadDatagram();
        foreach (var peer in peers)
            ReadFrames(peer);

        foreach (var gone in peers.Where(peer => !peer.Stream.IsOpen))
            world.Release(gone);
        peers.RemoveAll(peer => !peer.Stream.IsOpen);
    }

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
        for (var triesLeft = port == 0 ? 20 : 0; ; triesLeft--)
        {
            var tcp = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var udp = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            try
            {
                tcp.Bind(new IPEndPoint(IPAddress.Loopback, port));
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

    void Wait(TimeSpan patience)
    {
        var streams = peers.Select(peer => peer.Stream).Where(stream => stream.IsOpen).ToList();
        List<Socket> readable = [listener, datagrams, .. streams.Select(stream => stream.Socket)];
        List<Socket> writable = [.. streams.Where(stream => stream.HasUnsent).Select(stream => stream.Socket)];
        Socket.Select(readable, writable, null, patience);
    }

    void Accept()
    {
        try
        {
            var peer = new Peer(this, new(listener.Accept(), Traffic));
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
        while (peer.Stream.TakeFrame() is { } body)
        {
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

        Traffic.CountReceived(1);
        if (!AcceptsUdp || length == 0 || Wire.Decode(datagram.AsSpan(0, length)) is not { } message)
            return;

        if (message is { serverName: ServerProtocol.Proxy, type: ProxyType.UDPINIT })
            ShakeHands(sender, message);
        else if (peers.Find(peer => sender.Equals(peer.UdpAddress)) is { } peer)
            Carry(() => Serve(peer, message, MsgFormart.SocketType.UDP));
    }

    void Serve(Peer peer, MsgFormart message, MsgFormart.SocketType arrivedOver)
    {
        message.sockType = arrivedOver;
        world.Receive(peer, message);
    }

    void ShakeHands(EndPoint sender, MsgFormart request)
    {
        var peer = ProxyHandler.Handshake(world, request) as Peer;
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

    sealed class Peer(GamePort port, FrameSocket stream) : Connection
    {
        public FrameSocket Stream => stream;

        /// <summary>Where the client's datagrams come from, once a handshake has proven it.</summary>
        public EndPoint? UdpAddress { get; set; }

        public override void Send(MsgFormart message)
        {
            if (message.sockType == MsgFormart.SocketType.UDP && UdpAddress is { } address)
                port.Carry(() => port.SendDatagram(message, address));
            else
                stream.Send(message);
        }

        public override void Close() => stream.Dispose();
    }
}
