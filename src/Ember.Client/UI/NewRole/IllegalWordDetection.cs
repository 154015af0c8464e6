using System.Collections;

namespace Ember.Client.UI;

/// <summary>
/// Finds listed words in a text, also when blanks or signs stand between their letters. Tables by character rule out
/// most positions, so that only likely spans are looked up.
/// </summary>
public sealed class IllegalWordDetection
{
    const int Characters = char.MaxValue + 1;

    /// <summary>The last bit of a table entry also stands for every later position.</summary>
    const int LastBit = 7;

    /// <summary>The first and last code of each run of characters that are ignored inside a word.</summary>
    const string SkipList =
        "0009-000A 000D 0020-002B 002D 003A-003B 003D 0040 005E-005F 007B-007E 00A4 00A7-00A8 00B0-00B1 00B7 00D7 00F7 "
        + "02C9 0391-03A1 03A3-03A9 03B1-03C1 03C3-03C9 2014-2016 2018-2019 201C-201D 2026 2030 203B 20AC 2103 2116 "
        + "2160-216B 2190-2193 2208 220F 2211 221A 221D-221E 2220 2225 2227-222B 222E 2234-2237 223D 2248 224C "
        + "2260-2261 2264-2265 226E-226F 2299 22A5 2312 2460-2469 2474-249B 2500-250E 2510-254B 25A0-25A1 25B2-25B3 "
        + "25C6-25C7 25CB 25CE-25CF 2605-2606 2640 2642 3001-3003 3005 3008-3011 3013-3017 3220-3229 FE3F FF01-FF03 "
        + "FF06-FF09 FF0B-FF0F FF1A-FF20 FF3B-FF3D FF3F-FF40 FF5B-FF5E FFE3";

    static readonly BitArray SkipBitArray = ReadSkipList();

    readonly HashSet<string> wordsSet = [];

    /// <summary>A bit for each position at which the character stands in some word.</summary>
    readonly byte[] fastCheck = new byte[Characters];

    /// <summary>A bit for each length of the words that begin with the character.</summary>
    readonly byte[] fastLength = new byte[Characters];
    readonly BitArray endCache = new(Characters);
    char[] dectectedBuffer = [];

    public static string OriginalToLower(string text) =>
        string.Concat(text.Select(letter => char.IsAsciiLetterUpper(letter) ? char.ToLowerInvariant(letter) : letter));

    public static bool EnsuranceLower(string text) => text.Any(char.IsAsciiLetterUpper);

    /// <summary>Adds words to those already listed.</summary>
    public void Init(IEnumerable<string> badwords)
    {
        foreach (var word in badwords.Where(word => word != "").Select(OriginalToLower))
        {
            for (var i = 0; i < word.Length; i++)
                fastCheck[word[i]] |= Bit(i);
            fastLength[word[0]] |= Bit(word.Length - 1);
            endCache[word[^1]] = true;
            wordsSet.Add(word);
            if (word.Length > dectectedBuffer.Length)
                dectectedBuffer = new char[word.Length];
        }
    }

    public string Filter(string text, char mask)
    {
        var letters = text.ToCharArray();
        foreach (var (start, length) in DetectIllegalWords(text))
            letters.AsSpan(start, length).Fill(mask);
        return new(letters);
    }

    /// <summary>The length of each span found, by its start. The shortest word wins, and spans never overlap.</summary>
    public Dictionary<int, int> DetectIllegalWords(string text)
    {
        if (EnsuranceLower(text))
            text = text.ToLowerInvariant();

        var found = new Dictionary<int, int>();
        for (var start = 0; start < text.Length; start++)
        {
            if (SpanAt(text.AsSpan(start)) is > 0 and var length)
            {
                found[start] = length;
                start += length - 1;
            }
        }
        return found;
    }

    static byte Bit(int position) => (byte)(1 << Math.Min(position, LastBit));

    static BitArray ReadSkipList()
    {
        var skipped = new BitArray(Characters);
        foreach (var run in SkipList.Split(' '))
        {
            for (var code = Convert.ToInt32(run[..4], 16); code <= Convert.ToInt32(run[^4..], 16); code++)
                skipped[code] = true;
        }
        return skipped;
    }

    /// <summary>How many characters a word at the start of the text takes up; 0 when none starts there.</summary>
    int SpanAt(ReadOnlySpan<char> text)
    {
        var lengths = fastLength[text[0]];
        if (lengths == 0)
            return 0;

        var words = wordsSet.GetAlternateLookup<ReadOnlySpan<char>>();
        dectectedBuffer[0] = text[0];
        for (int i = 1, kept = 1; i < text.Length && kept < dectectedBuffer.Length; i++)
        {
            var letter = text[i];
            if (SkipBitArray[letter])
                continue;
            if (lengths < Bit(kept) || (fastCheck[letter] & Bit(kept)) == 0)
                break;

            dectectedBuffer[kept++] = letter;
            if (endCache[letter] && words.Contains(dectectedBuffer.AsSpan(0, kept)))
                return i + 1;
        }
        return lengths & Bit(0);
    }
}
