namespace Ember.Server.Hosting;

/// <summary>Keeps a second server off a data folder. The system lifts the lock when the process ends, however it ends.</summary>
static class FolderLock
{
    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.Open(
                Path.Combine(folder, "server.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new ServerStartException(
                $"Ember is already running on the data folder {folder}. Close that copy first."
            );
        }
    }
}
