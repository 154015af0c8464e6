using ProtoBuf;

namespace Ember.Protocol;

/// <summary>The envelope of every message, in both directions and over both transports.</summary>
[ProtoContract]
public sealed class MsgFormart
{
    /// <summary>The <see cref="order"/> of a request that is neither queued nor resent.</summary>
    public const int Unordered = -1;

    /// <summary>The <see cref="order"/> of a server message that answers no queued request.</summary>
    public const int Pushed = -2;

    /// <summary>The <see cref="type"/> of a reply that only releases its request from the queue.</summary>
    public const int Acknowledgement = -1;

    public enum SocketType
    {
        TCP,
        UDP,
    }

    [ProtoMember(1)]
    public string? uuid { get; set; }

    [ProtoMember(2)]
    public int serverName { get; set; }

    [ProtoMember(3)]
    public int type { get; set; }

    [ProtoMember(4)]
    public int area { get; set; }

    [ProtoMember(5)]
    public int command { get; set; }

    [ProtoMember(6)]
    public List<string>? message { get; set; }

    [ProtoMember(7)]
    public int order { get; set; }

    [ProtoMember(8)]
    public SocketType sockType { get; set; }

    /// <summary>A new reader at the start of the payload.</summary>
    public PayloadReader Payload() => new(message ?? []);

    /// <summary>Names the message without its payload, which may hold a password.</summary>
    public override string ToString() => $"({serverName}, {type}, {area}) result {command}, order {order}";
}
