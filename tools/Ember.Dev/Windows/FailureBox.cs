using System.Diagnostics;

namespace Ember.Dev.Windows;

/// <summary>
/// Starts the game as a player would, with a damaged save, and looks for the box that names it. The game waits on the
/// box's button, so it is stopped once the box is seen.
/// </summary>
static class FailureBox
{
    const string Title = "Ember cannot start";

    // A machine under load may take long to open the box.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    static readonly TimeSpan ToolPatience = TimeSpan.FromSeconds(5);

    public static bool IsShownFor(string dataFolder, string damagedFile)
    {
        var start = Programs.Game(dataFolder);
        start.Environment["EMBER_VERBOSE"] = "0";
        (start.RedirectStandardError, start.RedirectStandardOutput) = (true, true);
        using var game = Process.Start(start)!;
        var told = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();

        var clock = Stopwatch.StartNew();
        var seen = false;
        while (!seen && clock.Elapsed < Patience && !game.HasExited)
        {
            seen = Windows().Any(line => line.Contains($"\"{Title}\"", StringComparison.Ordinal));
            if (!seen)
                Thread.Sleep(200);
        }

        if (!game.HasExited)
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        var text = told.Result;
        if (!seen)
            Console.Error.WriteLine($"No box titled \"{Title}\" came up. The game said:\n{text}");
        else if (!text.Contains(damagedFile, StringComparison.Ordinal))
            Console.Error.WriteLine($"The game did not name {damagedFile}. It said:\n{text}");
        return seen && text.Contains(damagedFile, StringComparison.Ordinal);
    }

    /// <summary>The lines of the screen's window tree; none when the tool does not answer in time.</summary>
    static string[] Windows()
    {
        var start = new ProcessStartInfo("xwininfo", ["-root", "-tree"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        if (tool.WaitForExit(ToolPatience))
            return output.Result.Split('\n');
        tool.Kill();
        return [];
    }
}
