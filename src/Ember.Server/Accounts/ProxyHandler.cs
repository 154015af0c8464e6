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
            Of(ProxyType.ReLoginSuccess, LogInAgain) with
            {
                Password = (payload, world) => new(world.Players.AccountOf(payload.Text()), payload.Text()),
            },
            Of(ProxyType.ClientAutoDisconnect, request => request.World.Release(request.Connection)),
        ];

    /// <summary>
    /// Proves the sender of a UDP handshake to be the client of a connection: the handshake must name the role that
    /// this connection logged in, and bring its password. <paramref name="then"/> is given that connection, or null.
    /// The numbering restarts unless the client keeps it.
    /// </summary>
    public static void Handshake(
        World world,
        IEnumerable<Connection> connections,
        object sender,
        MsgFormart request,
        Action<Connection?> then
    )
    {
        if (
            request.message is not [var playerId, var password, .. var claim]
            || connections.FirstOrDefault(connection => connection.IsOpen && connection.Player?.Id == playerId)
                is not { } seated
        )
        {
            then(null);
            return;
        }

        world.Passwords.Ask(
            sender,
            new(world.Players.AccountOf(playerId), password),
            verdict =>
            {
                var isProven = verdict.Opens && seated.IsOpen && seated.Player?.Id == playerId;
                if (isProven && claim is [])
                    seated.Session.Udp.Clear();
                then(isProven ? seated : null);
            }
        );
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
        SeatAfresh(request, player);
    }

    static void LogInAgain(Request request)
    {
        var (playerId, _) = (request.Payload.Text(), request.Payload.Text());
        var player = Rule.Found(
            request.Verdict.Opens ? request.World.Players.OfAccount(request.World.Players.AccountOf(playerId)) : null,
            what: "such login"
        );
        var (connection, claim, session) = (request.Connection, request.Payload, player.Session);
        var missed = claim.HasMore && claim.Text() == session?.Id ? session.Rewind(claim.Long()) : null;
        connection.AccountId = request.World.Players.AccountOf(player.Id);
        if (missed == null)
        {
            SeatAfresh(request, player);
            return;
        }

        connection.Session = session!;
        Seat(request, player);
        request.Reply(ProxyProtocol.Succeed, session!.Id);
        request.World.Outbox.AddRange(missed.Select(message => (connection, message)));
    }

    static void SeatAfresh(Request request, Player player)
    {
        Seat(request, player);
        request.Connection.Session.Tcp.Clear();
        request.Reply(ProxyProtocol.Succeed);
    }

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
        (connection.Player, player.Connection, player.Session) = (player, connection, connection.Session);
    }
}
