using System.Text.RegularExpressions;
using Ember.Bake.Core;

namespace Ember.Dev.Checks;

/// <summary>Finds where the client's code and the content's sources name something.</summary>
internal static class Mentions
{
    public static IEnumerable<string> ClientCode(ContentTree content) =>
        Directory
            .EnumerateFiles(Path.Combine(content.Root, "src", "Ember.Client"), "*.cs", SearchOption.AllDirectories)
            .Order();

    /// <summary>A fault for each match whose first group names something that does not exist.</summary>
    public static IEnumerable<ContentException> Missing(
        IEnumerable<string> files,
        string pattern,
        Func<string, bool> exists,
        string what
    )
    {
        var regex = new Regex(pattern);
        return from file in files
            from line in File.ReadLines(file).Index()
            from Match match in regex.Matches(line.Item)
            let name = match.Groups[1].Value
            where !exists(name)
            select new ContentException(file, line.Index + 1, $"there is no {what} '{name}'");
    }
}
