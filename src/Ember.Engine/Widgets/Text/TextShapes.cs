/*
 * Lays out a label's wrapped glyphs from its TextBlock and hands them to the draw list. Draw skips
 * a label that is empty or outside the clip, then runs Pass for the shadow, if any, and again for
 * the text above it. Both passes fill the shared Run, which holds only until the next one clears
 * it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>Places a label's glyphs.</summary>
internal static class TextShapes
{
    /// <summary>How far the baseline lies below the top of a line, in ems; it centres capitals and Chinese alike.</summary>
    const float Baseline = 0.86f;
    const float ShadowDrop = 2;

    static readonly List<Glyph> Run = [];

    public static void Draw(DrawList list, Label label)
    {
        if (label.Text == "" || !label.WorldRect.Overlaps(list.Clip))
            return;

        // Read before the reset, because Pass greys each colour itself.
        var isGrey = list.Shade == Shade.Grey;
        list.Shade = Shade.Normal;
        if (label.Shadow is { } shadow)
            Pass(list, label, shadow, isGrey);
        Pass(list, label, null, isGrey);
    }

    static void Pass(DrawList list, Label label, Color? shadow, bool isGrey)
    {
        var (block, size, area, revealed) = (label.Block, label.ShownFontSize, label.LocalRect, label.Revealed);
        var align = (label.Align ?? label.Pivot).Fraction();
        // Y grows upwards. In an area from 0 to 100, a text 40 high aligned at 0.5 starts at 100 -
        // 60 * 0.5 = 70.
        var top = area.MaxY - (area.Height - label.TextSize.Y) * (1 - align.Y);
        var pen = new Vector2(0, top - Baseline * size - (shadow is null ? 0 : ShadowDrop));
        Run.Clear();
        foreach (var line in block.Lines)
        {
            // Uses the whole line's width, so letters keep their place while more are revealed.
            pen.X = area.X + (area.Width - line.Width * size) * align.X;
            for (var i = line.Start; i < line.End && i < revealed; i++)
            {
                var (letter, font, advance) = block.Glyphs[i];
                var color = Shaded((shadow ?? letter.Color)?.Faded(label.Color.A) ?? label.Color);
                if (font is not null && letter.Value != ' ')
                    Run.Add(
                        new(font, letter.Value, pen, size, color)
                        {
                            IsBold = letter.Is(TextStyle.Bold),
                            IsItalic = letter.Is(TextStyle.Italic),
                        }
                    );
                // Outside the font test, so spaces are underlined too.
                if (shadow is null && letter.Is(TextStyle.Underline))
                    list.Fill(new(pen.X, pen.Y - size * 0.16f, advance * size, size * 0.07f), color);
                pen.X += advance * size;
            }
            pen.Y -= size * label.LineHeight;
        }

        // The shadow keeps the outline's width in its own colour, and so matches the outlined
        // letters.
        var outline = label.Outline is null ? 0 : label.OutlineWidth;
        list.Glyphs(CollectionsMarshal.AsSpan(Run), outline, Shaded(shadow ?? label.Outline ?? default));

        Color Shaded(Color color) => isGrey ? color.Greyed() : color;
    }
}
