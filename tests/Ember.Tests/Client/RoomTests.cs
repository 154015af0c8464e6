/*
 * Compares the folder dependencies permitted by a Markdown page with the Ember.Client names found
 * in the source text. Rules parses the page, Files gives each source file its room, Uses collects
 * the references between rooms, and IsInItsRoom checks namespace declarations. The first test runs
 * them over the repository that FindRoot locates; the other two feed them small samples, so a
 * pattern that stops matching is noticed. All of it works on text through regular expressions,
 * without compiling anything.
 */
using System.Text.RegularExpressions;

namespace Ember.Tests.Client;

/// <summary>
/// The client's folders use each other only as the table of rooms in docs/architecture.md allows, with the crossings
/// listed there as still to undo.
/// </summary>
public sealed class RoomTests
{
    static readonly string Root = FindRoot();
    static readonly Regex Name = new(@"`(\w+)`");
    /// <summary>
    /// Captures just the first segment, so Ember.Client.Spine.MyTool counts as a use of Spine.
    /// </summary>
    static readonly Regex Reference = new(@"\bEmber\.Client\.(\w+)");
    /// <summary>
    /// Singleline lets a block comment span lines; the line-comment branch uses [^\n] so that it
    /// still stops at the line's end.
    /// </summary>
    static readonly Regex Comment = new(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline);
    static readonly Regex Namespace = new(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline);

    [Fact]
    public void EachRoomUsesOnlyTheRoomsBelowIt()
    {
        var (allowed, pending) = Rules(File.ReadAllText(Path.Combine(Root, "docs", "architecture.md")));
        var uses = Uses(Path.Combine(Root, "src", "Ember.Client"));

        // This check has to come before the next query, which indexes allowed by room and would
        // throw on a folder that the table lacks.
        var strays = uses.Keys.Select(use => use.From).Where(room => !allowed.ContainsKey(room)).Distinct();
        Assert.True(!strays.Any(), $"Folders missing from the table of rooms: {string.Join(", ", strays)}");

        var wrong = uses.Where(use => !allowed[use.Key.From].Contains(use.Key.To) && !pending.Contains(use.Key))
            .Select(use => $"{use.Key.From} uses {use.Key.To} in {string.Join(", ", use.Value)}")
            .ToList();
        Assert.True(wrong.Count == 0, "Uses that the table of rooms does not allow:\n" + string.Join("\n", wrong));

        // A type in another room's namespace, or in the client's own, would be seen from everywhere without a using.
        var misplaced = Files(Path.Combine(Root, "src", "Ember.Client"))
            .Where(file => !IsInItsRoom(file.Room, Comment.Replace(File.ReadAllText(file.Path), "")))
            .Select(file => file.Relative)
            .ToList();
        Assert.True(
            misplaced.Count == 0,
            "Files whose namespace is not their folder's: " + string.Join(", ", misplaced)
        );

        // A crossing that no file makes any more fails the test, so an outdated permission cannot
        // stay and let the use come back unnoticed.
        var undone = pending.Where(use => !uses.ContainsKey(use)).Select(use => $"{use.From} → {use.To}").ToList();
        Assert.True(
            undone.Count == 0,
            "Crossings that are gone; strike them from the list: " + string.Join(", ", undone)
        );
    }

    [Fact]
    public void UsesAreFoundInUsingsAndQualifiedNamesButNotInComments()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Write(
                folder,
                "Map/Walk.cs",
                "using Ember.Client.Data;\nusing static Ember.Client.UI.Sounds;\nnamespace Ember.Client.Map;"
            );
            Write(
                folder,
                "Map/Look.cs",
                "namespace Ember.Client.Map;\n// see Ember.Client.Quest\nclass A { Ember.Client.Items.Bag b; }"
            );
            Write(folder, "Spine/MyTool/Tool.cs", "namespace Ember.Client.Spine.MyTool;");

            Assert.Equal(
                ["Map → Data", "Map → Items", "Map → UI"],
                Uses(folder.FullName).Keys.Select(use => $"{use.From} → {use.To}").Order()
            );
            Assert.True(IsInItsRoom("Spine", "namespace Ember.Client.Spine.MyTool;"));
            Assert.False(IsInItsRoom("Map", "namespace Ember.Client;\nclass Hidden { }"));
            // "Mapping" starts with "Map", and is refused because IsInItsRoom compares prefixes
            // with a closing dot.
            Assert.False(IsInItsRoom("Map", "namespace Ember.Client.Mapping;"));
            Assert.False(IsInItsRoom("Map", "class Global { }"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void TheTableIsReadWithItsCrossings()
    {
        // The sample has an empty last cell, a crossing, and a row under a later heading; the
        // Quest row must not turn up in either result.
        var (allowed, pending) = Rules(
            """
            # Architecture

            ## Rooms

            | room | holds | may use |
            |---|---|---|
            | `Spine` | the frame | |
            | `Map` | the walk | `Spine`, `Data` |

            | room | still uses |
            |---|---|
            | `Spine` | `Map` |

            ## Next
            | `Quest` | x | `Map` |
            """
        );

        Assert.Equal(["Map", "Spine"], allowed.Keys.Order());
        Assert.Equal(["Data", "Spine"], allowed["Map"].Order());
        Assert.Empty(allowed["Spine"]);
        Assert.Equal([("Spine", "Map")], pending);
    }

    /// <summary>Each room with what it may use, and the crossings still allowed, from the section "Rooms".</summary>
    static (Dictionary<string, HashSet<string>> Allowed, HashSet<(string From, string To)> Pending) Rules(string page)
    {
        // The slice starts at the line break before the heading. Without the heading IndexOf gives
        // -1 and the slice throws, so a renamed section cannot pass as an empty table.
        var section = page[page.IndexOf("\n## Rooms", StringComparison.Ordinal)..];
        // The search starts at 1 because the section itself opens with the text looked for. If no
        // heading follows, the result is -1 and ^0 keeps everything to the end.
        section = section[..(section.IndexOf("\n## ", 1, StringComparison.Ordinal) is > 0 and var end ? end : ^0)];

        Dictionary<string, HashSet<string>> allowed = [];
        HashSet<(string, string)> pending = [];
        foreach (var line in section.Split('\n').Where(line => line.StartsWith("| `", StringComparison.Ordinal)))
        {
            // Only the outer bars go. "| `Spine` | the frame | |" still splits into three cells,
            // because a space guards the empty one; ending the row in "||" would leave two, and it
            // would be read as a crossing.
            var cells = line.Trim().Trim('|').Split('|');
            // Single throws when the first cell names no room or several.
            var room = Names(cells[0]).Single();
            if (cells.Length == 3)
                allowed[room] = [.. Names(cells[2])];
            else
                pending.UnionWith(Names(cells[1]).Select(other => (room, other)));
        }
        return (allowed, pending);
    }

    static IEnumerable<string> Names(string cell) => Name.Matches(cell).Select(match => match.Groups[1].Value);

    /// <summary>Every room that a room's files name, with those files.</summary>
    static Dictionary<(string From, string To), List<string>> Uses(string client)
    {
        Dictionary<(string, string), List<string>> uses = [];
        foreach (var (path, relative, room) in Files(client))
        {
            var code = Comment.Replace(File.ReadAllText(path), "");
            foreach (var other in Reference.Matches(code).Select(match => match.Groups[1].Value).Distinct())
            {
                // The assignment inside the conditional creates and stores the list on first use.
                // Distinct above keeps a file from being listed twice for the same room.
                if (other != room)
                    (uses.TryGetValue((room, other), out var files) ? files : uses[(room, other)] = []).Add(relative);
            }
        }
        return uses;
    }

    /// <summary>The client's source files, each with its room: the folder right under the project.</summary>
    static IEnumerable<(string Path, string Relative, string Room)> Files(string client)
    {
        // Ordinal order keeps failure messages the same whatever order the file system returns.
        foreach (
            var file in Directory
                .EnumerateFiles(client, "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
        {
            var relative = Path.GetRelativePath(client, file).Replace('\\', '/');
            // The pattern needs at least two segments: "Map/Walk.cs" gives the room Map, while a
            // file directly under the project has no room and is skipped, as is build output in
            // bin and obj.
            if (relative.Split('/') is [var room, _, ..] && room is not ("bin" or "obj"))
                yield return (file, relative, room);
        }
    }

    /// <summary>
    /// A file that declares no namespace fails here, since its types would be global; with several
    /// declarations, each must belong to the room.
    /// </summary>
    static bool IsInItsRoom(string room, string code) =>
        Namespace.Matches(code) is { Count: > 0 } names
        && names.All(match =>
            match.Groups[1].Value == $"Ember.Client.{room}"
            || match.Groups[1].Value.StartsWith($"Ember.Client.{room}.", StringComparison.Ordinal)
        );

    static void Write(DirectoryInfo folder, string relative, string text)
    {
        var path = Path.Combine(folder.FullName, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Climbs from the test output folder until a folder holds Ember.slnx. Parent is null at the
    /// top of the drive, which ends the search with an exception.
    /// </summary>
    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Ember.slnx")))
            folder =
                folder.Parent ?? throw new DirectoryNotFoundException("The project's root is not above the tests.");
        return folder.FullName;
    }
}
