using System.Buffers.Binary;
using ProtoBuf;

namespace Ember.Protocol;

/// <summary>The bytes of an envelope: bare in a datagram, behind a big-endian length in a TCP frame.</summary>
public static class Wire
{
    public const int PrefixLength = 4;

    public static byte[] Encode(MsgFormart envelope)
    {
        using var bytes = new MemoryStream();
        Serializer.Serialize(bytes, envelope);
        return bytes.ToArray();
    }

    public static byte[] Frame(MsgFormart envelope)
    {
        var body = Encode(envelope);
        var frame = new byte[PrefixLength + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, body.Length);
        body.CopyTo(frame, PrefixLength);
        return frame;
    }

    /// <summary>The envelope in <paramref name="bytes"/>, or null when they hold none.</summary>
    public static MsgFormart? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Serializer.Deserialize<MsgFormart>(bytes);
        }
        catch (Exception error)
            when (error
                    is ProtoException
                        or IOException
                        or InvalidOperationException
                        or OverflowException
                        or ArgumentException
            )
        {
            return null;
        }
    }
}
