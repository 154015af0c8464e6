/*
 * Reads a font file's tables once, in the constructor, into an array of advances indexed by UTF-16
 * code unit, from which Has and Advance then answer without the file. Table finds a table by its
 * tag, CharacterMap picks the format 4 map, and ReadAdvances goes through its segments from letter
 * to glyph to width. Words are read as big-endian font units, and dividing by unitsPerEm makes
 * them ems.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ember.Engine.Drawing;

/// <summary>The advances and coverage of a TrueType file's basic plane.</summary>
internal sealed class FontMetrics
{
    const int SegmentedMap = 4;

    /// <summary>One more than each advance, so that zero means "absent".</summary>
    readonly ushort[] advances = new ushort[char.MaxValue + 1];
    readonly float unitsPerEm;

    public FontMetrics(ReadOnlySpan<byte> file)
    {
        var header = Table(file, "hhea");
        unitsPerEm = Word(Table(file, "head"), 18);
        Ascent = (short)Word(header, 4) / unitsPerEm;
        Descent = (short)Word(header, 6) / unitsPerEm;
        // The header counts the width entries, so the last index is one less; glyphs beyond it
        // share that last width.
        ReadAdvances(CharacterMap(Table(file, "cmap")), Table(file, "hmtx"), lastWidth: Word(header, 34) - 1);
    }

    public float Ascent { get; }
    public float Descent { get; }

    public bool Has(char letter) => advances[letter] > 0;

    /// <summary>
    /// A stored 1 is a present letter of width zero; an absent letter takes half an em.
    /// </summary>
    public float Advance(char letter) => Has(letter) ? (advances[letter] - 1) / unitsPerEm : 0.5f;

    void ReadAdvances(ReadOnlySpan<byte> map, ReadOnlySpan<byte> widths, int lastWidth)
    {
        var column = Word(map, 6);
        for (var row = 0; row < column; row += 2)
        {
            var (last, first) = (Word(map, 14 + row), Word(map, 16 + column + row));
            var delta = Word(map, 16 + 2 * column + row);
            var rangeAt = 16 + 3 * column + row;
            var range = Word(map, rangeAt);
            for (var letter = first; letter <= last && letter < char.MaxValue; letter++)
            {
                // A nonzero range is a byte offset, counted from where the range itself is stored,
                // to the segment's list of glyphs, in which 0 means none.
                var listed = range == 0 ? letter : Word(map, rangeAt + range + 2 * (letter - first));
                // The sum wraps at 65536, so a large delta subtracts: letter 65 with delta 65507
                // gives glyph 36.
                var glyph = (ushort)(listed + delta);
                if (listed != 0 && glyph != 0)
                    advances[letter] = (ushort)(Word(widths, 4 * Math.Min(glyph, lastWidth)) + 1);
            }
        }
    }

    static ReadOnlySpan<byte> CharacterMap(ReadOnlySpan<byte> maps)
    {
        for (var i = 0; i < Word(maps, 2); i++)
        {
            var map = maps[BinaryPrimitives.ReadInt32BigEndian(maps[(8 + 8 * i)..])..];
            if (Word(map, 0) == SegmentedMap)
                return map;
        }
        throw new InvalidDataException("The font has no map of the basic plane");
    }

    static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, string tag)
    {
        for (var i = 0; i < Word(file, 4); i++)
        {
            var entry = file[(12 + 16 * i)..];
            if (Ascii.Equals(entry[..4], tag))
                return file[BinaryPrimitives.ReadInt32BigEndian(entry[8..])..];
        }
        throw new InvalidDataException($"The font has no '{tag}' table");
    }

    static int Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]);
}
