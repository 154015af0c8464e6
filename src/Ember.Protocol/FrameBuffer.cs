using System.Buffers.Binary;

namespace Ember.Protocol;

/// <summary>Collects the bytes of a TCP stream, however they are cut up, and hands out whole frames.</summary>
public sealed class FrameBuffer(int maxBodyLength = FrameBuffer.MaxBodyLength)
{
    public const int MaxBodyLength = 4 << 20;

    byte[] bytes = new byte[4096];
    int start;
    int end;

    /// <summary>The next length is negative or absurd, so the stream cannot be followed any further.</summary>
    public bool IsCorrupt => NextLength is < 0 || NextLength > maxBodyLength;

    public bool HasFrame => !IsCorrupt && NextLength <= end - start - Wire.PrefixLength;

    /// <summary>Bytes of a frame that has not arrived whole are held.</summary>
    public bool HasPart => end > start && !HasFrame;

    int? NextLength =>
        end - start < Wire.PrefixLength ? null : BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(start));

    public void Append(ReadOnlySpan<byte> received)
    {
        if (end + received.Length > bytes.Length)
        {
            var held = bytes.AsSpan(start..end);
            if (held.Length + received.Length > bytes.Length)
                bytes = new byte[2 * (held.Length + received.Length)];
            held.CopyTo(bytes);
            (start, end) = (0, held.Length);
        }

        received.CopyTo(bytes.AsSpan(end));
        end += received.Length;
    }

    /// <summary>The body of the oldest whole frame, or null while there is none.</summary>
    public byte[]? Take() => TryTake(out var body) ? body.ToArray() : null;

    /// <summary>Takes the oldest whole frame, whose body stays readable until bytes are next appended.</summary>
    public bool TryTake(out ReadOnlySpan<byte> body)
    {
        if (!HasFrame)
        {
            body = default;
            return false;
        }

        body = bytes.AsSpan(start + Wire.PrefixLength, NextLength!.Value);
        start += Wire.PrefixLength + body.Length;
        return true;
    }
}
