using Ember.Protocol;

namespace Ember.Server.Core;

/// <summary>Runs each request once, as one transaction, and sees that it gets exactly one reply.</summary>
sealed class Router
{
    readonly World world;
    readonly Dictionary<(int Module, int Type, int Area), Route> routes = [];

    public Router(World world)
    {
        this.world = world;
        foreach (var route in world.Handlers.SelectMany(handler => handler.Routes))
        {
            if (!routes.TryAdd((route.Module, route.Type, route.Area), route))
                throw new InvalidOperationException($"Two handlers take ({route.Module}, {route.Type}, {route.Area}).");
        }
    }

    public void Receive(Connection connection, MsgFormart message)
    {
        var overUdp = message.sockType == MsgFormart.SocketType.UDP;

        if (message.order < 0)
            Run(connection, message);
        else if (Memory().ReplyTo(message) is { } given)
            connection.Deliver(overUdp ? given : Acknowledgement(given));
        else if (!overUdp || !Memory().IsOvertaken(message))
        {
            var reply = Run(connection, message)!;
            Memory().Remember(message, reply);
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

    MsgFormart? Run(Connection connection, MsgFormart message)
    {
        var route = routes.GetValueOrDefault((message.serverName, message.type, message.area)) ?? Unknown(message);
        var request = new Request(world, connection, message, route);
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

    static Route Unknown(MsgFormart message) =>
        new(message.serverName, message.type, message.area, _ => throw new RefusedException("unknown request"))
        {
            Access = Access.Anyone,
        };
}
