using System.Net;
using System.Text.Json;
using Ember.Server.Core;
using Ember.Server.Hosting;

namespace Ember.Server;

/// <summary>
/// The whole server on loopback. Its game port is served by <see cref="ServeInBackground"/>,
/// or by a caller that pumps <see cref="Port"/> itself to keep the server in step with a client.
/// </summary>
public sealed class LocalServer : IDisposable
{
    static readonly TimeSpan StopCheck = TimeSpan.FromMilliseconds(100);

    readonly Stack<IDisposable> parts = [];
    Thread? thread;
    volatile bool stopping;

    /// <exception cref="ServerStartException">The data folder is in use or damaged, a table cannot be read, or a port is taken.</exception>
    public LocalServer(ServerOptions options)
    {
        try
        {
            if (options.DataFolder != null)
                Own(FolderLock.Take(options.DataFolder));
            World = Own(new World(options));
            World.Tables.ReadAll();
            Port = Own(new GamePort(World, options.GamePort));
            HttpPort = Own(new WebService(options, options.AdvertisedPort ?? Port.Port)).Port;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }
    public GamePort Port { get; }
    public int HttpPort { get; }

    /// <summary>The text of a server list that leads a client to a loopback HTTP port.</summary>
    public static string ServerList(int httpPort) =>
        JsonSerializer.Serialize(
            new[]
            {
                new
                {
                    channel_name = "local",
                    ip_address = $"http://{IPAddress.Loopback}",
                    port = $"{httpPort}",
                    select = true,
                },
            }
        );

    /// <summary>Writes a server list that leads to this server into the data folder, and returns its path.</summary>
    public string WriteServerList()
    {
        var path = Path.GetFullPath(Path.Combine(World.Options.DataFolder!, "remote.txt"));
        File.WriteAllText(path, ServerList(HttpPort));
        return path;
    }

    public void ServeInBackground()
    {
        thread = new(() =>
        {
            while (!stopping)
                Port.Pump(StopCheck);
        })
        {
            Name = "Local server",
            IsBackground = true,
        };
        thread.Start();
    }

    public void Dispose()
    {
        stopping = true;
        thread?.Join();
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
