namespace Ember.Protocol;

/// <summary>
/// The bytes of the last few envelopes without a payload that were encoded, such as probes and heartbeats, which go
/// out again and again alike. Each transport has its own, since it is not shared between threads.
/// </summary>
/// <param name="framed">Whether the bytes are a TCP frame, as <see cref="Wire.Frame"/> makes, or a datagram.</param>
public sealed class BareEnvelopes(bool framed)
{
    const int Kept = 8;

    readonly (Fields Key, byte[] Bytes)[] kept = new (Fields, byte[])[Kept];
    int count;
    int next;

    /// <summary>The envelope's bytes. Those of a bare envelope are shared, and never to be changed.</summary>
    public byte[] Encode(MsgFormart envelope)
    {
        if (envelope.message is { Count: > 0 })
            return Fresh(envelope);

        var key = new Fields(
            envelope.uuid,
            envelope.serverName,
            envelope.type,
            envelope.area,
            envelope.command,
            envelope.order,
            envelope.sockType,
            envelope.message is null
        );
        for (var i = 0; i < count; i++)
            if (kept[i].Key == key)
                return kept[i].Bytes;

        var bytes = Fresh(envelope);
        kept[next] = (key, bytes);
        (next, count) = ((next + 1) % Kept, Math.Min(count + 1, Kept));
        return bytes;
    }

    byte[] Fresh(MsgFormart envelope) => framed ? Wire.Frame(envelope) : Wire.Encode(envelope);

    readonly record struct Fields(
        string? Uuid,
        int Module,
        int Type,
        int Area,
        int Command,
        int Order,
        MsgFormart.SocketType Socket,
        bool HasNoList
    );
}
