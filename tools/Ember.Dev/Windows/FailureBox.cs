using System.Diagnostics;
using Ember.Desktop.Hosting;

namespace Ember.Dev.Windows;

/// <summary>Shows a failure to start as the player would see it, finds its box on the screen and closes it.</summary>
static class FailureBox
{
    const string Title = "Ember cannot start";

    // A machine under load may take long to open the box.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool IsShown(StartFailure failure, string file)
    {
        if (!failure.English.Contains(file, StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"The failure does not name {file}: {failure.English}");
            return false;
        }

        // The box waits for its button, so it is shown beside the search that finds and closes it.
        var showing = Task.Run(failure.Show);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience && !showing.IsCompleted)
        {
            if (BoxWindow() is { } window)
            {
                Run("xdotool", "key", "--window", window, "Return");
                return showing.Wait(Patience);
            }
            Thread.Sleep(100);
        }
        Console.Error.WriteLine($"No box titled \"{Title}\" came up.");
        return false;
    }

    /// <summary>The box's window, found by its title among all the screen's windows.</summary>
    static string? BoxWindow() =>
        Run("xwininfo", "-root", "-tree")
            .Split('\n')
            .Where(line => line.Contains($"\"{Title}\"", StringComparison.Ordinal))
            .Select(line => line.Trim().Split(' ')[0])
            .FirstOrDefault();

    static string Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }
}
