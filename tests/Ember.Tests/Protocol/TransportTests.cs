using System.Net;
using System.Net.Sockets;
using Ember.Protocol;
using Ember.Protocol.Transports;

namespace Ember.Tests.Protocol;

public sealed class TransportTests : ILinkHost
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public bool IsNetworkReachable => true;

    void ILinkHost.Log(string line) { }

    void ILinkHost.LogError(string line) { }

    [Fact]
    public void TcpTakesAFrameLargerThanTheSocketsBufferAndDropsTheLinkOnABadLength()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var (lengths, outcomes) = (new List<int>(), new List<ConnectStatus>());
        var client = new SocketAsync(this, new())
        {
            onRecMsg = body => lengths.Add(body.Length),
            connectStaus = outcomes.Add,
        };
        client.socket_create_connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, ReleaseRype.ReseCluster);

        using var server = listener.AcceptSocket();
        byte[] stream = [.. Wire.Frame(new() { message = [new('x', 3_000_000)] }), 0, 0, 0, 0, 0xFF, 0, 0, 0];
        _ = server.SendAsync(stream);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    client.ReceiveMsg();
                    return !client.IsSocketConnected();
                },
                Patience
            )
        );
        Assert.Equal([3_000_005, 0], lengths);
        Assert.False(client.SendMessage(new()));

        listener.Stop();
        client.Reconnect();
        Assert.Equal([ConnectStatus.Success, ConnectStatus.Failed], outcomes);
    }

    [Fact]
    public void UdpGoesOnAfterNoiseAndHearsOnlyTheServer()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var traffic = new Traffic();
        var client = new MyUDPClient(this, traffic);
        client.InitConnect("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, ReleaseRype.ReseCluster);
        Assert.False(client.SendMessage(new() { order = 1 }));
        client.Ready = true;
        client.SendMessage(new() { order = 1 });
        IPEndPoint? address = null;
        server.Receive(ref address);

        server.Send([], address);
        server.Send([0x32, 0x05, 0x41], address);
        stranger.Send(Wire.Encode(new() { area = 1 }), address);
        server.Send(Wire.Encode(new() { area = 2 }), address);

        Assert.True(SpinWait.SpinUntil(() => traffic.Received == 4, Patience));
        Assert.Equal(2, client.GetMsg()!.area);
        Assert.Null(client.GetMsg());
        client.CloseThread();
    }
}
