using System.Globalization;
using System.Text;

namespace Ember.Protocol;

/// <summary>
/// Reads the proxy's reply to a time-stamp probe without making an envelope or a text: the probe goes out every few
/// seconds, also while nothing else happens. Whatever it does not take for such a reply is decoded as usual.
/// </summary>
public static class TimeStampReply
{
    const int Varint = 0;
    const int Delimited = 2;

    static readonly byte[] DisconnectOrder = Encoding.UTF8.GetBytes(ProxyProtocol.DisconnectOrder);

    /// <summary>
    /// Whether <paramref name="bytes"/> hold the proxy's time stamp, whose one entry is a number other than
    /// <see cref="ProxyProtocol.DisconnectOrder"/>. If so the envelope's fields but its payload are set on
    /// <paramref name="header"/>.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, MsgFormart header, out long stamp)
    {
        stamp = 0;
        (int Module, int Type, int Area, int Command, int Order, int Socket) fields = default;
        var entries = 0;
        var entry = ReadOnlySpan<byte>.Empty;
        while (!bytes.IsEmpty)
        {
            if (!TryVarint(ref bytes, out var key))
                return false;
            switch ((int)(key & 7))
            {
                case Varint when TryVarint(ref bytes, out var value):
                    var number = (int)(long)value;
                    switch (key >> 3)
                    {
                        case 2:
                            fields.Module = number;
                            break;
                        case 3:
                            fields.Type = number;
                            break;
                        case 4:
                            fields.Area = number;
                            break;
                        case 5:
                            fields.Command = number;
                            break;
                        case 7:
                            fields.Order = number;
                            break;
                        case 8:
                            fields.Socket = number;
                            break;
                        default:
                            return false;
                    }
                    break;
                case Delimited when TryVarint(ref bytes, out var length) && length <= (ulong)bytes.Length:
                    // The uuid is not kept; any other text than the one entry is not a time stamp.
                    if (key >> 3 == 6)
                    {
                        entries++;
                        entry = bytes[..(int)length];
                    }
                    else if (key >> 3 != 1)
                        return false;
                    bytes = bytes[(int)length..];
                    break;
                default:
                    return false;
            }
        }

        if (
            fields is not { Module: ServerProtocol.Proxy, Type: ProxyType.TimeStamp }
            || entries != 1
            || entry.SequenceEqual(DisconnectOrder)
            || !long.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out stamp)
        )
            return false;

        header.uuid = null;
        header.message = null;
        (header.serverName, header.type, header.area, header.command, header.order) = (
            fields.Module,
            fields.Type,
            fields.Area,
            fields.Command,
            fields.Order
        );
        header.sockType = (MsgFormart.SocketType)fields.Socket;
        return true;
    }

    static bool TryVarint(ref ReadOnlySpan<byte> bytes, out ulong value)
    {
        value = 0;
        for (var (shift, i) = (0, 0); i < bytes.Length && shift < 64; shift += 7, i++)
        {
            value |= (ulong)(bytes[i] & 0x7F) << shift;
            if ((bytes[i] & 0x80) == 0)
            {
                bytes = bytes[(i + 1)..];
                return true;
            }
        }
        return false;
    }
}
