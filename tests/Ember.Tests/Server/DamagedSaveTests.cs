/*
 * Damages a save or a table in a chosen way and checks that the server refuses to start, says what
 * is wrong and leaves the save files as they were. Each save test first runs a real server to
 * write a valid save, spoils its bytes, then starts a second server on them. The offsets follow
 * SQLite's file formats: a 100-byte database header, and a log with a 32-byte header and 24 bytes
 * before each page.
 */
using System.Text;
using Ember.Server;
using Ember.Tables;

namespace Ember.Tests.Server;

public sealed class DamagedSaveTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    string Save => Path.Combine(folder.FullName, "ember.db");

    [Theory]
    [InlineData("header")]
    [InlineData("truncated")]
    [InlineData("page")]
    [InlineData("syntax")]
    [InlineData("value")]
    [InlineData("emptied beside its log")]
    public void ADamagedSaveIsNamedAndLeftAsItIs(string damage)
    {
        // The amount is a run of digits that can be found again in the file's bytes. The server
        // must be closed before they are read.
        using (var server = new TestServer(folder.FullName))
            server.Arrange(player => player.Role.Coins = 424242);
        var bytes = File.ReadAllBytes(Save);
        switch (damage)
        {
            case "header":
                // The fixed seed spoils the header in the same way on each run.
                new Random(1).NextBytes(bytes.AsSpan(0, 100));
                break;
            case "truncated":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "page":
                bytes.AsSpan(bytes.Length - 4096).Clear();
                break;
            case "syntax" or "value":
                // Both texts are six characters long like 424242, so nothing else in the file
                // moves. The first breaks the syntax, while the second is well formed but no
                // number.
                var spoilt = damage == "syntax" ? "42}}42" : "\"many\"";
                // Latin1 maps each byte to one character and back, so the binary parts survive the
                // replacement.
                bytes = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("424242", spoilt));
                break;
            default:
                File.WriteAllText(Save + "-wal", "the latest changes");
                bytes = [];
                break;
        }
        File.WriteAllBytes(Save, bytes);

        var refusal = Assert.Throws<ServerStartException>(() => new TestServer(folder.FullName));

        Assert.Contains($"{Save} is damaged", refusal.Message);
        Assert.Equal(bytes, File.ReadAllBytes(Save));
    }

    [Theory]
    [InlineData("sound", null)]
    [InlineData("page", "its log is damaged at change 2, and committed changes after it would be lost")]
    [InlineData("head", "the head of its log is damaged")]
    public void ALogWhoseLaterCommitsWouldBeLostIsReported(string damage, string? report)
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder.FullName, "copy")).FullName;
        using (var server = new TestServer(folder.FullName))
        {
            foreach (var coins in new[] { 11, 22, 33 })
                server.Arrange(player => player.Role.Coins = coins);
            // As a power cut finds them: the log still holds the commits.
            foreach (var file in new[] { "ember.db", "ember.db-wal" })
                File.Copy(Path.Combine(folder.FullName, file), Path.Combine(copy, file));
        }
        var log = File.ReadAllBytes(Path.Combine(copy, "ember.db-wal"));
        var pageSize = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8));
        // Byte 100 of the second page in the log: past the log header, the first frame and the
        // second frame's header. With pages of 4096 bytes that is 4276.
        if (damage == "page")
            log[32 + 24 + pageSize + 24 + 100] ^= 0xFF;
        else if (damage == "head")
            log[17] ^= 0xFF;
        File.WriteAllBytes(Path.Combine(copy, "ember.db-wal"), log);

        if (report == null)
        {
            using var server = new TestServer(copy);
            // The last of the three commits counts, though the database was copied before its
            // server closed.
            Assert.Equal(33, server.Player.Role.Coins);
            return;
        }
        var refusal = Assert.Throws<ServerStartException>(() => new TestServer(copy));
        Assert.Contains(report, refusal.Message);
        Assert.Equal(log, File.ReadAllBytes(Path.Combine(copy, "ember.db-wal")));
    }

    [Fact]
    public void ATableThatCannotBeReadStopsTheStart()
    {
        var baked = Path.Combine(AppContext.BaseDirectory, "../../../assets");
        var damaged = GameTables.RoleIconNPC.AssetPath;
        var refusal = Assert.Throws<ServerStartException>(() =>
            new LocalServer(
                new()
                {
                    Tables = new(asset => asset == damaged ? [1, 2, 3] : File.ReadAllBytes(Path.Combine(baked, asset))),
                }
            )
        );
        Assert.StartsWith($"The table {GameTables.RoleIconNPC.Name} cannot be read", refusal.Message);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
