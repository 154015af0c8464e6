using Ember.Protocol;
using Ember.Server.Core;

namespace Ember.Server.Accounts;

/// <summary>The connection's front: it ties a role to a connection, answers the probe, and lets the client leave.</summary>
sealed class ProxyHandler() : Handler(ServerProtocol.Proxy, ProxyType.HeartBeat)
{
    public override IEnumerable<Route> Routes =>
        [
            Of(ProxyType.HeartBeat, _ => { }),
            Of(ProxyType.TimeStamp, request => request.Reply(ProxyProtocol.Succeed, request.World.TimeStamp)),
            Of(ProxyType.LoginSuccess, LogIn) with
            {
                Failure = ProxyProtocol.Login_StateDropped,
            },
            Of(ProxyType.ReLoginSuccess, LogInAgain),
            Of(ProxyType.ClientAutoDisconnect, request => request.World.Release(request.Connection)),
        ];

    /// <summary>The connection that a UDP handshake proves to be its own, with its counters reset; else null.</summary>
    public static Connection? Handshake(World world, MsgFormart request)
    {
        if (request.message is not [var playerId, var password] || Proven(world, playerId, password) is not { } player)
            return null;

        player.Connection?.Udp.Clear();
        return player.Connection;
    }

    static Route Of(int type, Action<Request> handle) =>
        new(ServerProtocol.Proxy, type, ProxyProtocol.Area, handle)
        {
            ReplyArea = ProxyProtocol.Area,
            Access = Access.Anyone,
        };

    static void LogIn(Request request)
    {
        var player = Rule.Found(request.World.Players.OfAccount(request.Connection.AccountId));
        Rule.Require(player.Id == request.Payload.Text());
        Seat(request, player);
    }

    static void LogInAgain(Request request)
    {
        var player = Rule.Found(
            Proven(request.World, request.Payload.Text(), request.Payload.Text()),
            what: "such login"
        );
        request.Connection.AccountId = request.World.Players.AccountOf(player.Id);
        Seat(request, player);
    }

    static Player? Proven(World world, string playerId, string password) =>
        world.Players.AccountOf(playerId) is var account && world.Accounts.Opens(account, password)
            ? world.Players.OfAccount(account)
            : null;

    // The newest login wins: the earlier connection may be one whose loss was never noticed here.
    static void Seat(Request request, Player player)
    {
        var connection = request.Connection;
        if (player.Connection is { } earlier && earlier != connection)
        {
            request.World.Release(earlier);
            earlier.Close();
        }

        request.World.Release(connection);
        (connection.Player, player.Connection) = (player, connection);
        connection.Tcp.Clear();
        request.Reply(ProxyProtocol.Succeed);
    }
}
