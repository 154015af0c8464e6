using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Ember.Protocol.Transports;

/// <summary>The client's UDP transport. A thread of its own decodes the server's datagrams into a queue.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "CloseThread closes the socket; the link calls it whenever it lets go."
)]
public sealed class MyUDPClient(ILinkHost host, Traffic traffic)
{
    readonly ConcurrentQueue<MsgFormart> messageQueue = [];
    readonly BareEnvelopes bare = new(framed: false);
    Socket? m_udpClient;

    /// <summary>The server's address as the socket takes it, made once, since an endpoint is converted on every send.</summary>
    SocketAddress? remoteAddress;

    /// <summary>Whether requests may go over UDP; the handshake decides.</summary>
    public bool Ready { get; set; }

    public bool HasUnread => !messageQueue.IsEmpty;

    /// <summary>Opens a new socket in place of any earlier one.</summary>
    public void InitConnect(string _Host, int _port_udp, ReleaseRype releaseRype)
    {
        if (m_udpClient != null)
            CloseThread();

        try
        {
            var server = releaseRype.Resolve(_Host, _port_udp);
            remoteAddress = server.Serialize();
            host.Log($"remote Host:{server.Address} port_udp:{_port_udp}");
            var socket = m_udpClient = new(server.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            socket.Bind(new IPEndPoint(LocalAddressFor(server), 0));
            new Thread(() => ReceiveData(socket, server)) { Name = "UDP receiver", IsBackground = true }.Start();
        }
        catch (Exception error)
            when (error is SocketException or ArgumentException or FormatException or InvalidOperationException)
        {
            host.Log($"连接Socket发送错误：{error.Message}");
        }
    }

    public MsgFormart? GetMsg() => messageQueue.TryDequeue(out var message) ? message : null;

    /// <summary>True also when the datagram was lost at once; resending covers that.</summary>
    public bool SendMessage(MsgFormart msgFormart)
    {
        if (!Ready)
        {
            host.LogError("UPD初始化失败");
            return false;
        }

        try
        {
            if (
                host.IsNetworkReachable
                && m_udpClient?.SendTo(bare.Encode(msgFormart), SocketFlags.None, remoteAddress!) != null
            )
                traffic.CountSent(1);
        }
        catch (SocketException error)
        {
            host.Log(error.Message);
        }
        return true;
    }

    /// <summary>Closing the socket is what ends its thread, which never touches a later socket.</summary>
    public void CloseThread()
    {
        host.Log("关闭监听");
        if (m_udpClient == null)
            return;

        m_udpClient.Dispose();
        m_udpClient = null;
        host.Log("终止线程");
    }

    // A server on this machine needs no socket that is open to the network.
    static IPAddress LocalAddressFor(IPEndPoint server) =>
        IPAddress.IsLoopback(server.Address) ? server.Address
        : server.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any
        : IPAddress.Any;

    void ReceiveData(Socket socket, IPEndPoint server)
    {
        var datagram = new byte[ushort.MaxValue];
        while (true)
        {
            try
            {
                EndPoint sender = server;
                var length = socket.ReceiveFrom(datagram, ref sender);
                if (length > 0 && server.Equals(sender) && Wire.Decode(datagram.AsSpan(0, length)) is { } message)
                    messageQueue.Enqueue(message);
                traffic.CountReceived(1);
            }
            catch (SocketException error)
                when (error.SocketErrorCode is SocketError.ConnectionReset or SocketError.ConnectionRefused)
            {
                // An earlier datagram found the server's port closed, which says nothing about the next.
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }
}
