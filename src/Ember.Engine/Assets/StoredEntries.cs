/*
 * Finds where uncompressed zip entries' data begins by reading the archive's tail, then its
 * central directory, then the local header of each such entry. Read does all of this in one pass
 * and keeps no state; Word and Half decode the little-endian fields. Compressed entries are left
 * out of the result, so a missing name does not mean a missing entry.
 */
using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Ember.Engine.Assets;

/// <summary>Where the bytes of each uncompressed entry of a zip file begin, so that a part of one can be read alone.</summary>
static class StoredEntries
{
    const uint EndSignature = 0x06054b50;
    const uint EntrySignature = 0x02014b50;
    const uint LocalSignature = 0x04034b50;
    const int EndLength = 22;
    const int EntryLength = 46;
    const int LocalLength = 30;
    const int Stored = 0;
    const uint Oversized = uint.MaxValue;

    /// <exception cref="InvalidDataException">The file's directory is damaged.</exception>
    public static Dictionary<string, long> Read(SafeFileHandle file, string path)
    {
        var length = RandomAccess.GetLength(file);
        // The end record is 22 bytes plus a comment of at most 65535, so the last 65557 bytes must
        // hold it; a shorter file is read whole.
        var tail = new byte[(int)Math.Min(length, EndLength + ushort.MaxValue)];
        RandomAccess.Read(file, tail, length - tail.Length);
        var end = tail.AsSpan().LastIndexOf(Bytes(EndSignature));
        if (end < 0 || end + EndLength > tail.Length)
            throw new InvalidDataException($"{path} has no zip directory");

        var directory = new byte[Word(tail, end + 12)];
        if (RandomAccess.Read(file, directory, Word(tail, end + 16)) != directory.Length)
            throw new InvalidDataException($"{path} is cut short");

        var starts = new Dictionary<string, long>();
        var local = new byte[LocalLength];
        for (var (at, left) = (0, (int)Half(tail, end + 10)); left > 0; left--)
        {
            // Checked before any field is read, so that a wrong count or length ends in
            // InvalidDataException rather than an index out of range.
            if (at + EntryLength > directory.Length || Word(directory, at) != EntrySignature)
                throw new InvalidDataException($"{path} has a damaged zip directory");
            var (nameLength, extraLength, commentLength) = (
                Half(directory, at + 28),
                Half(directory, at + 30),
                Half(directory, at + 32)
            );
            var header = Word(directory, at + 42);
            // An offset of all ones means that the real one is in a zip64 extra field, which is
            // not read here, so the entry is skipped.
            if (Half(directory, at + 10) == Stored && header != Oversized)
            {
                if (RandomAccess.Read(file, local, header) != LocalLength || Word(local, 0) != LocalSignature)
                    throw new InvalidDataException($"{path} has a damaged entry");
                var name = Encoding.UTF8.GetString(directory, at + EntryLength, nameLength);
                // The lengths come from the local header, as its extra field may differ from the
                // directory's. A header at 1000 with an 8-byte name and 4 extra bytes gives 1000 +
                // 30 + 8 + 4 = 1042.
                starts[name] = header + LocalLength + Half(local, 26) + Half(local, 28);
            }
            at += EntryLength + nameLength + extraLength + commentLength;
        }
        return starts;
    }

    static byte[] Bytes(uint signature)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, signature);
        return bytes;
    }

    static uint Word(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));

    static ushort Half(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
