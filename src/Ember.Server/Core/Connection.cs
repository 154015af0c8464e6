using Ember.Protocol;

namespace Ember.Server.Core;

/// <summary>One client, whatever carries its messages: who logged in on it, and what it was last answered.</summary>
public abstract class Connection
{
    public string? AccountId { get; internal set; }
    public Player? Player { get; internal set; }

    internal Session Session { get; set; } = new();

    /// <summary>Sends over the transport that the envelope's <c>sockType</c> names.</summary>
    public abstract void Send(MsgFormart message);

    public abstract void Close();

    internal void Deliver(MsgFormart message)
    {
        Session.Record(message);
        Send(message);
    }
}
