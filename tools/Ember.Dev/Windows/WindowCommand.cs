using System.Diagnostics;
using Ember.Bake.Core;
using Ember.Desktop.Hosting;

namespace Ember.Dev.Windows;

/// <summary>Works the real window with real mouse and key events: first a probe of the host, then the game itself.</summary>
public sealed class WindowCommand : ICommand
{
    const string Probe = "probe";
    const string Game = "game";
    const string Failure = "failure";
    static readonly TimeSpan LongestCheck = TimeSpan.FromMinutes(5);

    public string Usage => $"window [{Probe}|{Game}|{Failure}]";
    public string Summary => "works the real window with mouse and keys, and checks what it draws";

    public int Run(string[] args)
    {
        if (args is [Probe])
            return RunProbe();
        if (args is [Game])
            return RunGame();
        if (args is [Failure])
            return RunFailure();

        string[] checks = [Probe, Game, Failure];
        var passed = checks.Count(PassesInOwnProcess);
        Console.WriteLine($"{passed} passed, {checks.Length - passed} failed");
        return passed == checks.Length ? 0 : 1;
    }

    static bool PassesInOwnProcess(string check)
    {
        using var process = Process.Start(Programs.Dev("window", check))!;
        if (process.WaitForExit(LongestCheck))
            return process.ExitCode == 0;
        process.Kill(entireProcessTree: true);
        Console.Error.WriteLine($"The {check} check did not end within {LongestCheck.TotalMinutes} minutes.");
        return false;
    }

    static int RunProbe()
    {
        using var host = new DesktopHost();
        return new ProbeCheck(host).Passes() ? 0 : 1;
    }

    static int RunGame()
    {
        var home = Directory.CreateTempSubdirectory("ember-window-");
        Environment.SetEnvironmentVariable("EMBER_HOME", home.FullName);
        var passes = false;
        Desktop.Program.Launch(host => passes = new GameCheck(host).Passes());
        home.Delete(recursive: true);
        return passes ? 0 : 1;
    }

    /// <summary>A damaged save stops the start with a box in the window system that names the file, not a silent exit.</summary>
    static int RunFailure()
    {
        var home = Directory.CreateTempSubdirectory("ember-window-");
        var save = Path.Combine(home.FullName, "server", "ember.db");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, "not a save at all, but long enough to be taken for one's header and refused.");

        var passes = FailureBox.IsShownFor(home.FullName, save);
        home.Delete(recursive: true);
        Console.WriteLine(passes ? "The damaged save was named in a box." : "The damaged save was not named in a box.");
        return passes ? 0 : 1;
    }
}
