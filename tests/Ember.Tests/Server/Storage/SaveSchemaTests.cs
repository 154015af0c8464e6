/*
 * Guards the format of saved games, so that a change in the code does not silently lose what
 * players have. One test compares the lines that SaveSchema derives from the code with a snapshot
 * kept beside the source. Another saves with one set of classes and loads with a renamed set, and
 * the last checks that data without a stable name is rejected.
 */
using System.Runtime.CompilerServices;
using Ember.Server.Storage;

namespace Ember.Tests.Server.Storage;

public sealed class SaveSchemaTests : IDisposable
{
    /// <summary>Set to <c>write</c> to take the schema of the code as the new snapshot, once the change is meant.</summary>
    const string Rewrite = "EMBER_SAVE_SCHEMA";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    [Fact]
    public void TheSavesHoldWhatTheSnapshotSays()
    {
        var snapshot = Snapshot();
        var current = SaveSchema.Lines();
        // Writing comes before reading, so a run that takes the new snapshot then compares it with
        // itself and passes.
        if (Environment.GetEnvironmentVariable(Rewrite) == "write")
            File.WriteAllLines(snapshot, current);

        var committed = File.ReadAllLines(snapshot);
        var gone = committed.Except(current).ToList();
        var added = current.Except(committed).ToList();
        // Checked before the additions because a changed name shows up in both lists, and the loss
        // is the graver half.
        Assert.True(
            gone.Count == 0,
            "Existing saves hold these, which the code no longer reads, so every player would lose them:\n  "
                + string.Join("\n  ", gone)
                + "\nA renamed class or member keeps its old name in [SaveSection] or [SaveName]. To change what is"
                + " saved, follow \"Changing what is saved\" in docs/architecture.md."
        );
        Assert.True(
            added.Count == 0,
            "The saves gain these, which the snapshot does not list:\n  "
                + string.Join("\n  ", added)
                + $"\nIf that is meant, run this test once with {Rewrite}=write and commit {Path.GetFileName(snapshot)}."
        );
    }

    [Fact]
    public void ASaveOutlivesTheRenameOfItsClassesAndMembers()
    {
        // The braceless body ends this server before the next one opens the same folder, so the
        // purse is read from the disk and not from memory.
        using (var before = new TestServer(folder.FullName))
            before.Arrange(player =>
            {
                var purse = player.Get<PurseBefore>();
                (purse.Coins, purse.Marks) = (7, [new(3, "gold")]);
            });

        using var after = new TestServer(folder.FullName);
        var renamed = after.Player.Get<PurseAfter>();

        Assert.Equal(7, renamed.Money);
        Assert.Equal([new(3, "gold")], renamed.Stamps);
    }

    [Fact]
    public void ASectionOrMemberWithoutAStableNameIsNotSaved()
    {
        using var server = new TestServer();

        var unnamed = Assert.Throws<InvalidOperationException>(() => server.Player.Get<Unnamed>());
        var bareMember = Assert.Throws<InvalidOperationException>(() =>
            server.Arrange(player => player.Get<BareMember>().Count = 1)
        );

        Assert.Contains("has no [SaveSection", unnamed.Message);
        Assert.Contains("Count is saved but has no [SaveName", bareMember.Message);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The compiler fills in the path of this source file when the argument is left out, so the
    /// snapshot is found in the source tree and not in the build output.
    /// </summary>
    static string Snapshot([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "save-schema.txt");

    [SaveSection("Purse")]
    sealed class PurseBefore
    {
        [SaveName("Coins")]
        public int Coins { get; set; }

        [SaveName("Marks")]
        public List<MarkBefore> Marks { get; set; } = [];
    }

    sealed record MarkBefore([property: SaveName("Value")] int Value, [property: SaveName("Metal")] string Metal);

    /// <summary>
    /// Shares its section and member names with PurseBefore while the C# names differ, as after a
    /// rename; the attributes alone tie the two together.
    /// </summary>
    [SaveSection("Purse")]
    sealed class PurseAfter
    {
        [SaveName("Coins")]
        public int Money { get; set; }

        [SaveName("Marks")]
        public List<MarkAfter> Stamps { get; set; } = [];
    }

    sealed record MarkAfter([property: SaveName("Value")] int Worth, [property: SaveName("Metal")] string Kind);

    sealed class Unnamed;

    /// <summary>
    /// Has a section name, so that the missing name of Count is the one thing to object to.
    /// </summary>
    [SaveSection("BareMember")]
    sealed class BareMember
    {
        public int Count { get; set; }
    }
}
