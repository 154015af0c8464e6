using Ember.Protocol;
using Ember.Server.Accounts;

namespace Ember.Server.Core;

/// <summary>One request on its way through a handler. If the handler does not reply, it is acknowledged.</summary>
public sealed class Request(
    World world,
    Connection connection,
    MsgFormart message,
    Route route,
    PasswordVerdict? verdict = null
)
{
    public World World => world;
    public Connection Connection => connection;
    public PayloadReader Payload { get; } = message.Payload();
    public Player Player => Rule.Found(connection.Player);

    internal MsgFormart? Answer { get; private set; }

    /// <summary>The answer to the route's <see cref="Route.Password"/> check.</summary>
    public PasswordVerdict Verdict =>
        verdict ?? throw new InvalidOperationException("The route does not check a password.");

    /// <summary>Replies in the route's reply area. Replies and pushes leave in the order they were made.</summary>
    public void Reply(int result, params ReadOnlySpan<object> payload) =>
        ReplyIn(
            route.Type,
            route.ReplyArea ?? throw new InvalidOperationException("The route has no reply area."),
            result,
            payload
        );

    /// <summary>Replies under another type or area of the request's module.</summary>
    public void ReplyIn(int type, int area, int result, params ReadOnlySpan<object> payload)
    {
        if (Answer != null)
            throw new InvalidOperationException("A request has one reply; push the rest.");

        Answer = new()
        {
            serverName = message.serverName,
            type = type,
            area = area,
            command = result,
            message = Protocol.Payload.Of(payload),
            order = message.order < 0 ? MsgFormart.Pushed : message.order,
            sockType = message.sockType,
        };
        world.Outbox.Add((connection, Answer));
    }

    internal void AcknowledgeIfUnanswered(int result = 0)
    {
        if (Answer == null && message.order >= 0)
            ReplyIn(MsgFormart.Acknowledgement, message.area, result);
    }

    /// <summary>Answers with a failure, in place of any reply that was undone.</summary>
    internal void Fail(int? result)
    {
        Answer = null;
        if (route.ReplyArea == null)
            AcknowledgeIfUnanswered(result ?? route.Failure);
        else
            Reply(result ?? route.Failure);
    }
}
