using Ember.Server.Storage;

namespace Ember.Tests.Server.Storage;

public sealed class DatabaseTests
{
    /// <summary>A commit that a reply confirms must be on the disk, not only in the log's cache, when the power goes.</summary>
    [Fact]
    public void ACommitWaitsForTheDisk()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using (var database = new Database(folder.FullName))
                Assert.Equal(
                    ("wal", "2"),
                    (database.Value("PRAGMA journal_mode"), database.Value("PRAGMA synchronous"))
                );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
