using Ember.Client.Spine;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Server;

namespace Ember.Desktop;

internal static class Program
{
    static int Main()
    {
        Log.Written += Print;
        try
        {
            using var server = StartServerUnlessOneIsNamed(new());
            using var host = new DesktopHost();
            GameClient.Start();
            host.Run();
            return 0;
        }
        catch (Exception exception) when (exception is ServerStartException or NoDisplayException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    static void Print(LogLevel level, string text)
    {
        if (level != LogLevel.Info || Environment.GetEnvironmentVariable("EMBER_VERBOSE") == "1")
            Console.Error.WriteLine($"{level}: {text}");
    }

    static LocalServer? StartServerUnlessOneIsNamed(Device device)
    {
        if (Environment.GetEnvironmentVariable(Deployment.ServerListVariable) is { Length: > 0 })
            return null;

        var server = new LocalServer(
            new() { DataFolder = Path.Combine(device.DataFolder, "server"), Tables = new(device.AssetsFolder) }
        );
        server.ServeInBackground();
        Environment.SetEnvironmentVariable(Deployment.ServerListVariable, server.WriteServerList());
        return server;
    }
}
