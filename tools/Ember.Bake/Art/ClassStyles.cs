using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ember.Bake.Art;

/// <summary>
/// Moves a picture's style sheet into the style attributes of the elements that it picks, where the sheet names
/// classes alone, as ours do. Left to the drawing library, the sheet is matched against the picture anew for each one
/// drawn, which was most of the time of a bake.
/// </summary>
public static partial class ClassStyles
{
    public static void Inline(XElement svg)
    {
        var sheets = svg.DescendantsAndSelf(SvgPicture.Namespace + "style").ToList();
        if (sheets.Count == 0 || Rules(string.Concat(sheets.Select(sheet => sheet.Value))) is not { } rules)
            return;

        sheets.ForEach(sheet => sheet.Remove());
        foreach (var element in svg.DescendantsAndSelf().Where(element => element.Attribute("class") is not null))
        {
            var classes = ((string)element.Attribute("class")!).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Of rules alike, the later wins, and the element's own style over all of them.
            var picked = rules.Where(rule => classes.Contains(rule.Class)).Select(rule => rule.Declarations);
            var own = (string?)element.Attribute("style");
            if (picked.Any())
                element.SetAttributeValue("style", string.Join(';', [.. picked, .. own is null ? [] : new[] { own }]));
        }
    }

    /// <summary>The sheet's rules in their order, one for each class of a selector; null if it holds anything else.</summary>
    static List<(string Class, string Declarations)>? Rules(string sheet)
    {
        var text = Comment().Replace(sheet, "");
        List<(string, string)> rules = [];
        var end = 0;
        foreach (Match rule in Rule().Matches(text))
        {
            if (!string.IsNullOrWhiteSpace(text[end..rule.Index]))
                return null;
            end = rule.Index + rule.Length;
            foreach (var selector in rule.Groups["selectors"].Value.Split(','))
            {
                if (ClassName().Match(selector.Trim()) is not { Success: true } name)
                    return null;
                rules.Add((name.Groups["name"].Value, rule.Groups["declarations"].Value.Trim().TrimEnd(';')));
            }
        }
        return string.IsNullOrWhiteSpace(text[end..]) && !text.Contains('!', StringComparison.Ordinal) ? rules : null;
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"(?<selectors>[^{}@]+)\{(?<declarations>[^{}]*)\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"^\.(?<name>[A-Za-z_][\w-]*)$")]
    private static partial Regex ClassName();
}
