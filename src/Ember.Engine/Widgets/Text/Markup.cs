/*
 * Turns tagged text into letters that carry the colour and style in force. Parse walks the string
 * once and offers a bracket that closes soon enough to Apply, which changes the running state or
 * refuses; what it refuses stays as text. Strip keeps only the characters of the same parse.
 */
using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>Reads [RRGGBB], [RRGGBBAA], [-], [b], [i] and [u]. Tags need no closing, and other brackets are plain text.</summary>
public static class Markup
{
    /// <summary>
    /// The length of "[RRGGBBAA]", both brackets included.
    /// </summary>
    const int LongestTag = 10;

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Value));
    }

    public static void Parse(string text, List<Letter> letters)
    {
        Stack<Color>? colors = null;
        var style = TextStyle.Plain;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '[' ? text.AsSpan(i, Math.Min(LongestTag, text.Length - i)).IndexOf(']') : -1;
            // A length of 1 is "[]", which would leave Apply no first character to read. For "[b]"
            // it is 2, and the loop's own step then passes the "]".
            if (length > 1 && Apply(text.AsSpan(i + 1, length - 1), ref colors, ref style))
                i += length;
            else
                letters.Add(new(text[i], colors?.Count > 0 ? colors.Peek() : null, style));
        }
    }

    /// <summary>
    /// Colours nest, so [-] brings back the one before; styles are flags, so one [/b] ends any
    /// number of [b].
    /// </summary>
    static bool Apply(ReadOnlySpan<char> tag, ref Stack<Color>? colors, ref TextStyle style)
    {
        if (tag is "-")
            colors?.TryPop(out _);
        else if (tag[0] != '#' && Color.TryParse(tag, out var color))
            (colors ??= []).Push(color);
        else if (StyleOf(tag.TrimStart('/')) is { } named)
            style = tag[0] == '/' ? style & ~named : style | named;
        else
            return false;
        return true;
    }

    static TextStyle? StyleOf(ReadOnlySpan<char> name) =>
        name switch
        {
            "b" => TextStyle.Bold,
            "i" => TextStyle.Italic,
            "u" => TextStyle.Underline,
            _ => null,
        };
}
