using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>A text as measured glyphs, broken into lines. Measures are in ems, so one block serves every font size.</summary>
internal sealed class TextBlock
{
    const char Ellipsis = '…';
    const float Tolerance = 0.001f;

    /// <summary>Marks that English and Chinese share but draw differently: among Chinese letters they take the Chinese shape.</summary>
    const string SharedMarks = "…“”‘’—";

    static readonly List<Letter> Parsed = [];

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Whether some word was wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, bool markup, Font? preferred, float spacing)
    {
        Parsed.Clear();
        if (markup)
            Markup.Parse(text, Parsed);
        else
            Parsed.AddRange(text.Select(value => new Letter(value)));

        Glyphs.Clear();
        for (var i = 0; i < Parsed.Count; i++)
            if (Parsed[i].Value != '\r')
                Glyphs.Add(Measure(Parsed[i], preferred, spacing, WideNeighbour(i)));
    }

    /// <summary>The Chinese letter beside a shared mark, past any run of such marks; nul when there is none.</summary>
    static char WideNeighbour(int at)
    {
        if (!SharedMarks.Contains(Parsed[at].Value))
            return '\0';
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            for (var i = at + step; i >= 0 && i < Parsed.Count; i += step)
                if (!SharedMarks.Contains(Parsed[i].Value))
                {
                    if (LineBreaks.IsWide(Parsed[i].Value))
                        return Parsed[i].Value;
                    break;
                }
        return '\0';
    }

    public void Wrap(float room)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        int start = 0,
            lastBreak = 0;
        var width = 0f;
        var named = false;
        var quoteEnd = -1;
        var nameEnd = 0;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var value = Glyphs[i].Letter.Value;
            if (value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            // Chinese letters after a middle dot are one name ("技能书·叉状闪电"): the line breaks at the dot.
            named = value == LineBreaks.NameDot || (named && LineBreaks.IsWide(value));
            if (
                i > start
                && i > quoteEnd
                && LineBreaks.AllowedBetween(Glyphs[i - 1].Letter.Value, value)
                && !(named && LineBreaks.IsWide(Glyphs[i - 1].Letter.Value))
                && i >= nameEnd
            )
                lastBreak = i;
            if (value == LineBreaks.OpeningQuote)
                quoteEnd = ShortQuoteEnd(i);
            if (i >= nameEnd && (i == 0 || !OneTint(Glyphs[i - 1].Letter, Glyphs[i].Letter)))
                nameEnd = TintedNameEnd(i);
            width += Glyphs[i].Advance;
            if (width <= room + Tolerance || value == ' ' || i == start)
                continue;

            SplitsWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i, nameEnd) = (end, 0, end - 1, 0);
        }
        AddLine(start, Glyphs.Count);
    }

    /// <summary>
    /// Where a short run of Chinese letters in one colour that starts here ends: such a run is a name, a person's or a
    /// place's ("让你的炉火一直亮着，欧阳晓星如意"), and the line breaks before it rather than inside it. Returns the start
    /// itself when no name starts here.
    /// </summary>
    int TintedNameEnd(int start)
    {
        var end = start + 1;
        while (end < Glyphs.Count && OneTint(Glyphs[end - 1].Letter, Glyphs[end].Letter))
            end++;
        return end - start > 1 && end - start <= LineBreaks.LongestName ? end : start;
    }

    static bool OneTint(Letter before, Letter after) =>
        after.Color is { } tint
        && before.Color == tint
        && LineBreaks.IsWide(before.Value)
        && LineBreaks.IsWide(after.Value);

    /// <summary>Where a short quotation that opens here closes, so that a quoted word stays whole; -1 when none does.</summary>
    int ShortQuoteEnd(int opening)
    {
        for (var i = opening + 1; i < Glyphs.Count && i <= opening + LineBreaks.ShortQuote + 1; i++)
            if (Glyphs[i].Letter.Value == LineBreaks.ClosingQuote)
                return i;
        return -1;
    }

    /// <summary>Keeps this many lines and ends the last with an ellipsis.</summary>
    public void Truncate(int lines, float room)
    {
        var (start, end, width) = Lines[lines - 1];
        var last = Glyphs[Math.Max(end - 1, 0)].Letter;
        var dots = Measure(last with { Value = Ellipsis }, null, 0, LineBreaks.IsWide(last.Value) ? last.Value : '\0');
        while (end > start && width + dots.Advance > room)
            width -= Glyphs[--end].Advance;

        Glyphs.RemoveRange(end, Glyphs.Count - end);
        Glyphs.Add(dots);
        Lines.RemoveRange(lines - 1, Lines.Count - lines + 1);
        AddLine(start, Glyphs.Count);
    }

    static Glyph Measure(Letter letter, Font? preferred, float spacing, char wideNeighbour = '\0')
    {
        if (char.IsControl(letter.Value))
            return new(letter, null, 0);
        var font =
            wideNeighbour != '\0' && FontOf(wideNeighbour, preferred) is { } wide && wide.Has(letter.Value)
                ? wide
                : FontOf(letter.Value, preferred);
        return new(letter, font, (font?.Advance(letter.Value) ?? 0.5f) + spacing);
    }

    static Font? FontOf(char letter, Font? preferred) =>
        preferred?.Has(letter) == true ? preferred : Canvas.Current.Typeface.FontOf(letter);

    void AddLine(int start, int end)
    {
        while (end > start && end < Glyphs.Count && Glyphs[end - 1].Letter.Value == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        Lines.Add(new(start, end, width));
        Width = Math.Max(Width, width);
    }

    public readonly record struct Glyph(Letter Letter, Font? Font, float Advance);

    public readonly record struct Line(int Start, int End, float Width);
}
