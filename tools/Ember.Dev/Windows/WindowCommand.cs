using System.Diagnostics;
using Ember.Bake.Core;
using Ember.Desktop.Hosting;

namespace Ember.Dev.Windows;

/// <summary>Works the real window with real mouse and key events: first a probe of the host, then the game itself.</summary>
public sealed class WindowCommand : ICommand
{
    const string Probe = "probe";
    const string Game = "game";

    public string Usage => $"window [{Probe}|{Game}]";
    public string Summary => "works the real window with mouse and keys, and checks what it draws";

    public int Run(string[] args)
    {
        if (args is [Probe])
            return RunProbe();
        if (args is [Game])
            return RunGame();

        string[] checks = [Probe, Game];
        var passed = checks.Count(PassesInOwnProcess);
        Console.WriteLine($"{passed} passed, {checks.Length - passed} failed");
        return passed == checks.Length ? 0 : 1;
    }

    static bool PassesInOwnProcess(string check)
    {
        using var process = Process.Start(Programs.Dev("window", check))!;
        process.WaitForExit();
        return process.ExitCode == 0;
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
}
