using Ember.Protocol;

namespace Ember.Server.Core;

/// <summary>One client, whatever carries its messages: who logged in on it, and what it was last answered.</summary>
public abstract class Connection
{
    public string? AccountId { get; internal set; }
    public Player? Player { get; internal set; }

    internal Session Session { get; set; } = new();

    /// <summary>Requests that came while a password of this connection was being checked, to be served after it.</summary>
    internal Queue<MsgFormart>? Held { get; set; }

    public virtual bool IsOpen => true;

    /// <summary>Sends over the transport that the envelope's <c>sockType</c> names.</summary>
    public abstract void Send(MsgFormart message);

    public abstract void Close();

    internal void Deliver(MsgFormart message)
    {
        Session.Record(message);
        Send(message);
    }
}
