namespace Ember.Engine.Widgets;

/// <summary>
/// Where a line may end: after a space or a hyphen, and around Chinese characters unless that strands punctuation or
/// parts a number from the unit after it ("8级"). A no-break space holds its neighbours together.
/// </summary>
internal static class LineBreaks
{
    const string NeverFirst = ",.!?;:)]}%，。、！？；：）】》」』〉”’…—～·％\u00A0";
    const string NeverLast = "([{（【《「『〈“‘";

    /// <summary>Joins a name to what it belongs to, as in "技能书·闪身"; the name after it is kept whole.</summary>
    public const char NameDot = '·';

    /// <summary>A quotation of at most this many letters is one word: "标题是“绕道”" never breaks inside the marks.</summary>
    public const int ShortQuote = 6;

    /// <summary>A run of at most this many Chinese letters in one colour is a name and never breaks inside.</summary>
    public const int LongestName = 8;

    public const char OpeningQuote = '“';
    public const char ClosingQuote = '”';

    public static bool AllowedBetween(char before, char after) =>
        after != ' '
        && (
            before == ' '
            || (before is '-' or '—' && char.IsLetter(after))
            || (
                (IsWide(before) || IsWide(after))
                && !NeverFirst.Contains(after)
                && !NeverLast.Contains(before)
                && !char.IsAsciiDigit(before)
            )
        );

    public static bool IsWide(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFFEF');
}
