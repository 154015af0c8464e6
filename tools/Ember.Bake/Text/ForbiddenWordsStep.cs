/*
 * Plans one job per forbidden_words.txt found; the reading waits until the job runs, and yields a
 * single UTF-8 text asset.
 */
using System.Text;
using Ember.Bake.Core;
using Ember.Engine.Assets;

namespace Ember.Bake.Text;

/// <summary>Joins the words of content/text/ui/forbidden_words.txt into the list that names are checked against.</summary>
public sealed class ForbiddenWordsStep : IBakeStep
{
    const string Name = "MinGanCi";

    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        content
            .Files("text", "forbidden_words.txt")
            .Select(file => new BakeJob(Name, [file], () => [new("a1_words", AssetKind.Text, Name, Join(file))]));

    /// <summary>
    /// Only a # in the first column marks a comment; "ab cd" gives ab|cd, and an empty line adds
    /// nothing.
    /// </summary>
    static byte[] Join(string file) =>
        Encoding.UTF8.GetBytes(
            string.Join(
                '|',
                File.ReadLines(file)
                    .Where(line => !line.StartsWith('#'))
                    .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            )
        );
}
