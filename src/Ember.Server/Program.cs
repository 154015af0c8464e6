/*
 * Starts a LocalServer from the command line, prints its ports and the server list for a client,
 * then blocks until SIGINT or SIGTERM. Parse turns the arguments into ServerOptions or null, and
 * Main maps the result to an exit code: 2 for an unusable command line, 1 when the server can't
 * start, 0 after a signal. Serving runs in the background, so WaitForSignal is what keeps the
 * process alive.
 */
using System.Runtime.InteropServices;

namespace Ember.Server;

/// <summary>Runs the server alone, for clients started with <c>EMBER_SERVER_LIST</c>.</summary>
static class Program
{
    const string Usage =
        "Usage: Ember.Server DATA_FOLDER [--http-port N] [--game-port N] [--patches FOLDER] [--publish VERSION] [--notes TEXT]";

    static int Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            using var server = new LocalServer(options);
            server.ServeInBackground();
            Console.WriteLine($"Serving HTTP on port {server.HttpPort} and the game on port {server.Port.Port}.");
            Console.WriteLine($"Start a client with EMBER_SERVER_LIST={server.WriteServerList()}");
            WaitForSignal();
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static ServerOptions? Parse(string[] args)
    {
        // The folder must come first; an empty command line or a leading flag gives null, and so
        // the usage text.
        if (args is not [var folder, .. var flags] || folder.StartsWith('-'))
            return null;

        // Flags are read in pairs, and a repeated flag overrides the earlier one. A flag left
        // without its value forms a chunk of one and matches no pair, as does a port such as
        // 70000, which ushort can't hold. Either gives null, and the first arm carries that null
        // through to the end.
        return flags
            .Chunk(2)
            .Aggregate<string[], ServerOptions?>(
                new() { DataFolder = folder },
                (options, flag) =>
                    flag switch
                    {
                        _ when options == null => null,
                        ["--http-port", var text] when ushort.TryParse(text, out var port) => options with
                        {
                            HttpPort = port,
                        },
                        ["--game-port", var text] when ushort.TryParse(text, out var port) => options with
                        {
                            GamePort = port,
                        },
                        ["--patches", var patches] when Directory.Exists(patches) => options with
                        {
                            PatchFolder = patches,
                        },
                        ["--publish", var version] => options with { PublishedVersion = version },
                        ["--notes", var notes] => options with { ReleaseNotes = notes },
                        _ => null,
                    }
            );
    }

    static void WaitForSignal()
    {
        using var signalled = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        signalled.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process from being ended by the signal, so
            // Main returns normally and its using disposes the server.
            signal.Cancel = true;
            signalled.Set();
        }
    }
}
