using Ember.Client.Spine;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Platform;
using Ember.Server;

namespace Ember.Desktop;

internal static class Program
{
    static int Main() => Launch(host => host.Run());

    /// <summary>Starts the server and the game, and hands over the window to be run.</summary>
    internal static int Launch(Action<DesktopHost> run)
    {
        Log.Written += Print;
        // Every bundle is read through to be checked, which would slow the window's opening: it begins after the first
        // frame, or at once when the game fails before that.
        var damage = new Lazy<Task<string?>>(() => Task.Run(() => BundleInspection.FindDamage(AssetLibrary.Locate())));
        try
        {
            // The server starts, the client's components are looked up and its first scene is built while the window
            // opens.
            var starting = Task.Run(() => StartServerUnlessOneIsNamed(new()));
            var registering = Task.Run(GameClient.Register);
            using var host = new DesktopHost(prepare: () =>
            {
                registering.GetAwaiter().GetResult();
                GameClient.Start();
            });
            Runtime.Current.FrameEnding += () =>
            {
                if (damage is { IsValueCreated: true, Value: { IsCompleted: true, Result: not null } })
                    Runtime.Current.Quit();
            };

            // Nothing asks for the server before the start screen, which comes long after the first frame.
            void AfterFirstFrame()
            {
                host.Drawn -= AfterFirstFrame;
                _ = damage.Value;
                starting.GetAwaiter().GetResult();
            }
            host.Drawn += AfterFirstFrame;
            try
            {
                run(host);
            }
            finally
            {
                if (starting.IsCompletedSuccessfully)
                    starting.Result?.Dispose();
            }
            return damage is { IsValueCreated: true, Value: { IsCompleted: true, Result: { } file } }
                ? ReportDamaged(file)
                : 0;
        }
        catch (Exception exception) when (exception is ServerStartException or NoDisplayException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception) when (damage.Value.Result is { } file)
        {
            return ReportDamaged(file);
        }
    }

    static int ReportDamaged(string file)
    {
        Console.Error.WriteLine(
            $"The game file {file} is missing or damaged. Delete {AssetLibrary.Locate()} and build the game again; "
                + "your save is not affected."
        );
        return 1;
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
