/*
 * Runs a real GamePort on the loopback address and talks to it through plain TCP and UDP sockets.
 * Nothing serves the port in the background: it acts only while a test calls port.Pump, so
 * Connect, Ask and IsClosed each pump before they look for a result. Time limits are reached by
 * advancing the test server's clock rather than by waiting. Role makes the accounts that the
 * handshake test needs, and Connect records its sockets so that Dispose can close them.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Ember.Protocol;
using Ember.Server.Hosting;
using Ember.Server.Role;

namespace Ember.Tests.Server.Hosting;

public sealed class GamePortTests : IDisposable
{
    /// <summary>
    /// Two places are enough for the silent and the half-sent connection, so the third one to
    /// arrive is over the limit.
    /// </summary>
    static readonly ConnectionLimits Limits = new() { Connections = 2 };

    readonly TestServer server = new(options => options with { Limits = Limits });
    readonly GamePort port;
    readonly List<Socket> sockets = [];

    /// <summary>
    /// Port 0 lets the system pick a free port, and the tests read the chosen number from
    /// port.Port.
    /// </summary>
    public GamePortTests() => port = new(server.World, 0);

    [Fact]
    public void ConnectionsThatHoldAPlaceWithoutUsingItAreClosed()
    {
        var silent = Connect();
        var halfSent = Connect();
        // The prefix announces 100 bytes but only 10 follow, so this frame stays incomplete while
        // its connection holds a place.
        halfSent.Send([.. Prefix(100), .. new byte[10]]);
        var overTheLimit = Connect();
        Assert.Equal((false, false, true), (IsClosed(silent), IsClosed(halfSent), IsClosed(overTheLimit)));

        // The clock goes just past FrameTime, which ends the half-sent frame but not yet the
        // connection that has sent nothing; that one falls only after LoginTime has passed as
        // well.
        server.Clock.Advance(Limits.FrameTime + TimeSpan.FromSeconds(1));
        Assert.Equal((false, true), (IsClosed(silent), IsClosed(halfSent)));

        server.Clock.Advance(Limits.LoginTime);
        Assert.True(IsClosed(silent));

        // Both earlier places are free again by now, so this closure comes from the announced
        // length, one byte above the limit, and not from the connection count.
        var tooLong = Connect();
        tooLong.Send(Prefix(Limits.FrameLength + 1));
        Assert.True(IsClosed(tooLong));
    }

    [Theory]
    [InlineData("the role that the connection logged in, with its password", ProxyProtocol.Succeed)]
    [InlineData("that role, with a wrong password", ProxyProtocol.Failed)]
    [InlineData("a role that no connection logged in, with its password", ProxyProtocol.Failed)]
    public void AUdpHandshakeActsOnlyForTheRoleThatItsConnectionLoggedIn(string claim, int result)
    {
        var (seated, password) = Role("seated");
        var (idle, idlePassword) = Role("idle");
        var line = new FrameSocket(Connect(), new Traffic());
        var login = Ask(
            line,
            ServerProtocol.Login,
            LoginType.User,
            UserProtocol.Area_UserLoginRequest,
            seated.Account,
            password
        );
        var seat = Ask(line, ServerProtocol.Proxy, ProxyType.LoginSuccess, ProxyProtocol.Area, seated.Id);
        Assert.Equal((UserProtocol.Login_Succeed, ProxyProtocol.Succeed), (login, seat));

        // The texts must match the InlineData strings exactly, because any other text falls
        // through to the idle role.
        var (playerId, given) = claim switch
        {
            "the role that the connection logged in, with its password" => (seated.Id, password),
            "that role, with a wrong password" => (seated.Id, "wrong"),
            _ => (idle.Id, idlePassword),
        };
        using var datagrams = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        datagrams.Connect(IPAddress.Loopback, port.Port);
        datagrams.Send(
            Wire.Encode(
                new()
                {
                    serverName = ServerProtocol.Proxy,
                    type = ProxyType.UDPINIT,
                    message = [playerId, given],
                    order = MsgFormart.Pushed,
                }
            )
        );
        port.Pump(TimeSpan.FromMilliseconds(200));

        var reply = new byte[ushort.MaxValue];
        // Poll counts in microseconds, so this waits at most one second and fails the test instead
        // of blocking in Receive.
        Assert.True(datagrams.Poll(1_000_000, SelectMode.SelectRead));
        Assert.Equal(result, Wire.Decode(reply.AsSpan(0, datagrams.Receive(reply)))!.command);
    }

    public void Dispose()
    {
        // The port was built on the server's world, so it is disposed before the server, and the
        // client sockets go first.
        sockets.ForEach(socket => socket.Dispose());
        port.Dispose();
        server.Dispose();
    }

    ((string Account, string Id), string Password) Role(string device)
    {
        var world = server.World;
        var (account, id, password) = ("", "", "");
        // The lambda hands its results out through the captured locals, which are read only after
        // Transact returns.
        world.Transact(() =>
        {
            account = world.Accounts.Register(device);
            password = world.Accounts.IssueDevicePassword(account);
            id = new NewRole(device, 0, "Sam", 0).Create(world, account).Id;
        });
        return ((account, id), password);
    }

    /// <summary>Sends a request over the line and waits for its reply, whose result it returns.</summary>
    int Ask(FrameSocket line, int module, int type, int area, params object[] payload)
    {
        line.Send(
            new()
            {
                serverName = module,
                type = type,
                area = area,
                message = Payload.Of(payload),
                order = 0,
            }
        );
        // Up to 100 rounds of 10 ms pumping give the reply time to arrive. Frames with an order
        // other than the request's 0 are dropped, so they are not taken for the reply.
        for (var tries = 0; tries < 100; tries++)
        {
            port.Pump(TimeSpan.FromMilliseconds(10));
            line.Pump();
            while (line.TakeFrame() is { } body)
                if (Wire.Decode(body) is { order: 0 } reply)
                    return reply.command;
        }
        throw new TimeoutException($"No reply to ({module}, {type}, {area}).");
    }

    static byte[] Prefix(int length)
    {
        var prefix = new byte[Wire.PrefixLength];
        // The length is written with its highest byte first: 100 ends in the bytes 0, 0, 0, 100.
        BinaryPrimitives.WriteInt32BigEndian(prefix, length);
        return prefix;
    }

    Socket Connect()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port.Port);
        sockets.Add(socket);
        // Pumping here lets the server take in this connection before the next one is made, which
        // keeps their order fixed.
        port.Pump(TimeSpan.FromMilliseconds(50));
        return socket;
    }

    /// <summary>Lets the server act, then reads away the greeting and whatever else came.</summary>
    bool IsClosed(Socket socket)
    {
        port.Pump(TimeSpan.FromMilliseconds(50));
        var buffer = new byte[4096];
        try
        {
            // A readable socket has either data or an end of stream, and only the latter gives a
            // Receive of 0 bytes. After 0.2 seconds with nothing to read the connection counts as
            // open, while a reset surfaces as a SocketException and counts as closed.
            while (socket.Poll(200_000, SelectMode.SelectRead))
                if (socket.Receive(buffer) == 0)
                    return true;
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
