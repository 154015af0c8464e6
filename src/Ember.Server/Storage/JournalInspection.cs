using System.Buffers.Binary;

namespace Ember.Server.Storage;

/// <summary>
/// Reads the database's log (its write-ahead journal) the way the database does on opening. The database stops at the
/// first frame that does not match its checksum and forgets the rest, even committed changes that follow; this finds
/// that case before it can happen.
/// </summary>
static class JournalInspection
{
    const int HeaderLength = 32;
    const int FrameHeaderLength = 24;
    const uint BigEndianMagic = 0x377f0683;
    const uint LittleEndianMagic = 0x377f0682;

    /// <returns>What is wrong with the log, or null when it is sound or absent.</returns>
    public static string? FindDamage(string logPath)
    {
        var log = new FileInfo(logPath);
        if (!log.Exists || log.Length == 0)
            return null;

        var bytes = File.ReadAllBytes(logPath);
        if (bytes.Length < HeaderLength || Word(bytes, 0) is not (BigEndianMagic or LittleEndianMagic))
            return "its log cannot be read";

        var bigEndian = Word(bytes, 0) == BigEndianMagic;
        var sum = Checksum(bytes.AsSpan(0, 24), (0, 0), bigEndian);
        if (sum != (Word(bytes, 24), Word(bytes, 28)))
            return "the head of its log is damaged";

        var pageSize = Word(bytes, 8) == 1 ? 65536 : (int)Word(bytes, 8);
        var salts = (Word(bytes, 16), Word(bytes, 20));
        var (frames, brokenAt) = (0, -1);
        for (
            var at = HeaderLength;
            at + FrameHeaderLength + pageSize <= bytes.Length;
            at += FrameHeaderLength + pageSize
        )
        {
            frames++;
            var isOurs = (Word(bytes, at + 8), Word(bytes, at + 12)) == salts;
            var isCommit = Word(bytes, at + 4) != 0;
            if (brokenAt < 0)
            {
                var next = Checksum(bytes.AsSpan(at, 8), sum, bigEndian);
                next = Checksum(bytes.AsSpan(at + FrameHeaderLength, pageSize), next, bigEndian);
                if (isOurs && next == (Word(bytes, at + 16), Word(bytes, at + 20)))
                    sum = next;
                else
                    brokenAt = frames;
            }
            // Frames of an older round of the log may follow the newest commit; a commit of this round may not.
            else if (isOurs && isCommit)
                return $"its log is damaged at change {brokenAt}, and committed changes after it would be lost";
        }
        return null;
    }

    static uint Word(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));

    static (uint, uint) Checksum(ReadOnlySpan<byte> data, (uint, uint) seed, bool bigEndian)
    {
        var (s0, s1) = seed;
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            var (x0, x1) = bigEndian
                ? (
                    BinaryPrimitives.ReadUInt32BigEndian(data[i..]),
                    BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..])
                )
                : (
                    BinaryPrimitives.ReadUInt32LittleEndian(data[i..]),
                    BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..])
                );
            s0 += x0 + s1;
            s1 += x1 + s0;
        }
        return (s0, s1);
    }
}
