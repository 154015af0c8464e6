using Ember.Client.Spine;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Platform;
using Ember.Server;

namespace Ember.Desktop;

internal static class Program
{
    static int Main() => Launch(host => host.Run(), failure => failure.Show());

    /// <summary>Starts the server and the game, and hands over the window to be run.</summary>
    /// <param name="report">Tells of a failure to start; by default on the terminal alone.</param>
    internal static int Launch(Action<DesktopHost> run, Action<StartFailure>? report = null)
    {
        report ??= failure => failure.Print();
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

            // Nothing asks for the server before the start screen, which comes long after the first frame. The wait for it
            // begins once that frame is on the screen, not while it is still held back to be shown.
            host.Shown += () =>
            {
                _ = damage.Value;
                starting.GetAwaiter().GetResult();
            };
            try
            {
                run(host);
            }
            finally
            {
                // A game that ends before its first frame still waits for the server that was starting, and stops it.
                Task.WhenAny(starting).Wait();
                if (starting.IsCompletedSuccessfully)
                    starting.Result?.Dispose();
            }
            return damage is { IsValueCreated: true, Value: { IsCompleted: true, Result: { } file } }
                ? Fail(StartFailure.DamagedFile(file))
                : 0;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (ServerStartException exception)
        {
            return Fail(StartFailure.ServerDown(exception.Message));
        }
        catch (Exception) when (damage.Value.Result is { } file)
        {
            return Fail(StartFailure.DamagedFile(file));
        }

        int Fail(StartFailure failure)
        {
            report(failure);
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
