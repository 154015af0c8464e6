using Ember.Protocol;
using Ember.Server.Accounts;

namespace Ember.Server.Core;

/// <summary>Runs each request once, as one transaction, and sees that it gets exactly one reply.</summary>
sealed class Router
{
    readonly World world;
    readonly Dictionary<(int Module, int Type, int Area), Route> routes = [];
    readonly HashSet<int> modules;

    /// <summary>Requests that a connection may send while its password is checked; one that sends more is closed.</summary>
    const int HeldLimit = 64;

    public Router(World world)
    {
        this.world = world;
        foreach (var route in world.Handlers.SelectMany(handler => handler.Routes))
        {
            if (!routes.TryAdd((route.Module, route.Type, route.Area), route))
                throw new InvalidOperationException($"Two handlers take ({route.Module}, {route.Type}, {route.Area}).");
        }
        modules = [.. routes.Keys.Select(address => address.Module)];
    }

    public void Receive(Connection connection, MsgFormart message)
    {
        var overUdp = message.sockType == MsgFormart.SocketType.UDP;
        if (connection.Held is { } held && !overUdp)
        {
            if (held.Count < HeldLimit)
                held.Enqueue(message);
            else
                connection.Close();
            return;
        }

        // The memory keeps one request for each module, so only the modules that exist may have a place in it.
        var isRemembered = message.order >= 0 && modules.Contains(message.serverName);
        if (isRemembered && Memory().ReplyTo(message) is { } given)
        {
            connection.Deliver(overUdp ? given : Acknowledgement(given));
            return;
        }
        if (isRemembered && overUdp && Memory().IsOvertaken(message))
            return;

        var route = routes.GetValueOrDefault((message.serverName, message.type, message.area)) ?? Unknown(message);
        if (route.Password == null)
            Answer(null);
        else
            CheckThenRun();

        void Answer(PasswordVerdict? verdict)
        {
            var reply = Run(connection, message, route, verdict);
            if (isRemembered)
                Memory().Remember(message, reply!);
        }

        void CheckThenRun()
        {
            // Nothing is hashed for a request that the route's access refuses anyway.
            if (!IsAllowed(route, connection))
            {
                Answer(new(false, null));
                return;
            }

            PasswordCheck check;
            try
            {
                check = route.Password(message.Payload(), world);
            }
            catch (PayloadException)
            {
                check = PasswordCheck.Unreadable;
            }

            connection.Held = [];
            world.Passwords.Ask(
                connection,
                check,
                verdict =>
                {
                    var later = connection.Held;
                    connection.Held = null;
                    if (!connection.IsOpen)
                        return;
                    Answer(verdict);
                    foreach (var waited in later!)
                        Receive(connection, waited);
                }
            );
        }

        // A re-login may change the connection's session.
        ResendMemory Memory() => overUdp ? connection.Session.Udp : connection.Session.Tcp;
    }

    // TCP has delivered the first reply, and the client would apply a second copy again.
    static MsgFormart Acknowledgement(MsgFormart reply) =>
        new()
        {
            serverName = reply.serverName,
            type = MsgFormart.Acknowledgement,
            area = reply.area,
            command = reply.command,
            order = reply.order,
        };

    MsgFormart? Run(Connection connection, MsgFormart message, Route route, PasswordVerdict? verdict)
    {
        var request = new Request(world, connection, message, route, verdict);
        try
        {
            world.Transact(() =>
            {
                // A running battle holds objects of the player's sections, so its turns change them unasked.
                connection.Player?.Sections.Touch();
                Rule.Require(route.Access != Access.Account || connection.AccountId != null, rule: "a login");
                Rule.Require(route.Access != Access.Player || connection.Player != null, rule: "a role in play");
                route.Handle(request);
                request.AcknowledgeIfUnanswered();
            });
        }
        catch (Exception error)
        {
            var address = $"({message.serverName}, {message.type}, {message.area})";
            if (error is RefusedException or PayloadException)
                world.Options.Log(Severity.Refusal, $"Refused {address}: {error.Message}");
            else
                world.Options.Log(Severity.Error, $"Failed {address}: {error}");

            request.Fail((error as RefusedException)?.Result);
            world.Flush();
        }

        return request.Answer;
    }

    static bool IsAllowed(Route route, Connection connection) =>
        route.Access switch
        {
            Access.Account => connection.AccountId != null,
            Access.Player => connection.Player != null,
            _ => true,
        };

    static Route Unknown(MsgFormart message) =>
        new(message.serverName, message.type, message.area, _ => throw new RefusedException("unknown request"))
        {
            Access = Access.Anyone,
        };
}
