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
    public string? uuid;

    [ProtoMember(2)]
    public int serverName;

    [ProtoMember(3)]
    public int type;

    [ProtoMember(4)]
    public int area;

    [ProtoMember(5)]
    public int command;

    [ProtoMember(6)]
    public List<string>? message;

    [ProtoMember(7)]
    public int order;

    [ProtoMember(8)]
    public SocketType sockType;

    /// <summary>A new reader at the start of the payload.</summary>
    public PayloadReader Payload() => new(message ?? []);

    /// <summary>Names the message without its payload, which may hold a password.</summary>
    public override string ToString() => $"({serverName}, {type}, {area}) result {command}, order {order}";
}
