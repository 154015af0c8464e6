using Ember.Protocol;

namespace Ember.Server.Core;

/// <summary>One client, whatever carries its messages: who logged in on it, and what it was last answered.</summary>
public abstract class Connection
{
    public string? AccountId { get; internal set; }
    public Player? Player { get; internal set; }

    internal ResendMemory Tcp { get; } = new();
    internal ResendMemory Udp { get; } = new();

    /// <summary>Sends over the transport that the envelope's <c>sockType</c> names.</summary>
    public abstract void Send(MsgFormart message);

    public abstract void Close();
}
