/*
 * Opens a TCP link with a non-blocking socket, waits at most five seconds for it and hands it to a
 * FrameSocket, which then does the reading and writing. No thread is started here: the owner
 * polls, with IsSocketConnected pumping the link and ReceiveMsg pumping it and passing on one
 * frame. Host, port and kind of address are kept from the latest connect so that Reconnect can
 * repeat it. The field clientSocket is null until a connect succeeds and again after closeConnect,
 * and the other methods treat null as a link that is down.
 */
using System.Net.Sockets;

namespace Ember.Protocol.Transports;

/// <summary>The client's TCP transport. Only the connect waits; failures are logged and returned, never thrown.</summary>
public sealed class SocketAsync(ILinkHost host, Traffic traffic)
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    FrameSocket? clientSocket;
    string remoteHost = "";
    int remotePort;
    ReleaseRype cur_releaseType;

    /// <summary>Is handed a frame's body, which it reads before it sends or receives anything.</summary>
    public Action<ReadOnlySpan<byte>>? onRecMsg { get; set; }
    public Action<ConnectStatus>? connectStaus { get; set; }

    public bool HasUnread => clientSocket is { HasFrame: true };

    /// <summary>Connects, and reports the outcome through <see cref="connectStaus"/> before it returns.</summary>
    public void socket_create_connect(string Host, int port_tcp, ReleaseRype releaseRype)
    {
        (remoteHost, remotePort, cur_releaseType) = (Host, port_tcp, releaseRype);
        // The old link goes first, so after a failed Connect the field is null and SendMessage
        // refuses instead of writing to the earlier server.
        closeConnect();
        host.Log($"Connect InterNetwork Host:{Host} Port:{port_tcp}");
        var status = Connect();
        connectStaus?.Invoke(status);
    }

    public void Reconnect()
    {
        host.Log("tcp开始重连");
        socket_create_connect(remoteHost, remotePort, cur_releaseType);
    }

    public void closeConnect()
    {
        clientSocket?.Dispose();
        clientSocket = null;
    }

    /// <summary>The link counts as up until the last frame that the server sent before closing has been taken.</summary>
    public bool IsSocketConnected()
    {
        clientSocket?.Pump();
        return clientSocket is { IsOpen: true } or { HasFrame: true };
    }

    /// <summary>Hands at most one frame to <see cref="onRecMsg"/>.</summary>
    public void ReceiveMsg()
    {
        // Read before Pump, so that the loss is logged only by the call whose own Pump finds the
        // link closed.
        var wasOpen = clientSocket is { IsOpen: true };
        clientSocket?.Pump();
        if (wasOpen && clientSocket is { IsOpen: false })
            host.Log("tcp網絡出錯");
        if (clientSocket != null && clientSocket.TryTakeFrame(out var body))
            onRecMsg?.Invoke(body);
    }

    public bool SendMessage(MsgFormart msgProto)
    {
        if (clientSocket is not { IsOpen: true })
        {
            host.LogError("tcp失去连接");
            return false;
        }

        var started = clientSocket.Send(msgProto);
        if (!started)
            host.Log("tcp發送信息失敗");
        return started;
    }

    ConnectStatus Connect()
    {
        Socket? socket = null;
        try
        {
            var server = cur_releaseType.Resolve(remoteHost, remotePort);
            socket = new(server.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
            try
            {
                socket.Connect(server);
            }
            catch (SocketException pending) when (pending.SocketErrorCode == SocketError.WouldBlock) { }

            // Select strips each list down to the sockets that are ready, so two empty lists mean
            // that the five seconds passed. A refused connect also ends the wait, which is why the
            // socket's error is read before success is reported.
            List<Socket> connected = [socket];
            List<Socket> failed = [socket];
            Socket.Select(null, connected, failed, ConnectTimeout);
            if (connected.Count + failed.Count == 0)
                return ConnectStatus.TimeOut;
            if (socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is int error and not 0)
                throw new SocketException(error);

            (clientSocket, socket) = (new(socket, traffic), null);
            return ConnectStatus.Success;
        }
        catch (Exception error)
            when (error is SocketException or ArgumentException or FormatException or InvalidOperationException)
        {
            host.Log(socket == null ? $"连接Socket发送错误：{error.Message}" : error.Message);
            return ConnectStatus.Failed;
        }
        finally
        {
            // Null once the FrameSocket has taken the socket over, so only a failed or timed-out
            // attempt is disposed here.
            socket?.Dispose();
        }
    }
}
