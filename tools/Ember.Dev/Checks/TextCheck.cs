/*
 * Reads the text lines once and indexes them by key, and that index decides the rest. Each line is
 * judged on its own and against the first line of its key; then client code, templates and the
 * texts themselves are searched for keys that the index lacks. Last, badge names in English texts
 * are compared with the names of the badge items.
 */
using System.Text.RegularExpressions;
using Ember.Bake.Core;
using Ember.Bake.Text;
using Ember.Engine.Widgets;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Dev.Checks;

/// <summary>Every text has both languages and can be drawn, no key has two meanings, and every key that is named exists.</summary>
public sealed class TextCheck : IContentCheck
{
    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var lines = TextStep.ReadAll(content);
        // The first line read for a key stands for it; later ones are kept in the list so that
        // they can be reported.
        var first = lines.DistinctBy(line => line.Key).ToDictionary(line => line.Key);
        // A quoted key followed by a plus, as in "k12" + n, is only the beginning of a key, so the
        // pattern passes it over. In templates, null means no text.
        return
        [
            .. lines.SelectMany(line =>
                FaultsOf(line, first[line.Key], content)
                    .Select(what => new ContentException(line.File, line.Line, $"{line.Key} {what}"))
            ),
            .. Mentions.Missing(Mentions.ClientCode(content), "\"(k[0-9]+)\"(?! *\\+)", first.ContainsKey, "text"),
            .. Mentions.Missing(
                content.Files("templates", "*.yaml"),
                @"\b(?:key|hint): ""?([\w.]+)",
                key => key == "null" || first.ContainsKey(key),
                "text"
            ),
            .. Mentions.Missing(content.Files("text", "*.csv"), "#(k[0-9]+)#", first.ContainsKey, "text"),
            .. UnheldBadges(lines, first, content),
        ];
    }

    /// <summary>A badge that a text calls by its name is named so on the badge that the player is given.</summary>
    static IEnumerable<ContentException> UnheldBadges(
        IEnumerable<TextLine> lines,
        Dictionary<string, TextLine> first,
        ContentTree content
    )
    {
        // Badge items whose name key has no text are left out, as looking them up would throw.
        var badges = new TableStore(content.Assets)
            .Rows(GameTables.Items)
            .Where(item => ItemIds.Badges.Contains(item.hashId) && first.ContainsKey(item.nameKey))
            .Select(item => first[item.nameKey].English)
            .ToHashSet();
        foreach (var line in lines)
        foreach (Match badge in Regex.Matches(line.English, @"\b[A-Z][a-z]+ Badge\b"))
            if (!badges.Contains(badge.Value))
                yield return new(line.File, line.Line, $"{line.Key} names the {badge.Value}, which no badge is called");
    }

    static IEnumerable<string> FaultsOf(TextLine line, TextLine first, ContentTree content)
    {
        // Compared by reference, so a repeated line is a fault even when its contents are the
        // same.
        if (!ReferenceEquals(line, first))
            yield return $"is already defined in {content.Relative(first.File)}";
        if (line.English == "" || line.Chinese == "")
            yield return "lacks a language";
        // Sets ignore order and repeats: "{0} {1}" agrees with "{1} {0} {0}".
        if (!Slots(line.English).SetEquals(Slots(line.Chinese)))
            yield return "has different {slots} in its two languages";
        foreach (var letter in (line.English + line.Chinese).Distinct())
            if (!char.IsWhiteSpace(letter) && Canvas.Current.Typeface.FontOf(letter) is null)
                yield return $"has the character U+{(int)letter:X4}, which no font has";
    }

    /// <summary>
    /// The match ends at the digit, so "{0}" and "{0:N0}" both give "{0".
    /// </summary>
    static HashSet<string> Slots(string text) => [.. Regex.Matches(text, @"\{[0-9]").Select(match => match.Value)];
}
