using System.Diagnostics;
using Ember.BareWindow;
using Ember.Desktop.Hosting;

namespace Ember.Dev.Bench;

/// <summary>Starts the game, on an empty data folder, and the bare window by turns, and times each to its first frame.</summary>
static class Launches
{
    const int Rounds = 7;

    public static double FirstFrameRatio()
    {
        var folder = Directory.CreateTempSubdirectory("ember-bench-");
        Samples game = [],
            bare = [];
        for (var round = 0; round < Rounds; round++)
        {
            game.Add(TimeTo(DesktopHost.FirstFrameLine, Programs.Game(Path.Combine(folder.FullName, $"{round}"))));
            bare.Add(TimeTo(BareGame.FirstFrameLine, Programs.BareWindow));
        }
        folder.Delete(recursive: true);

        Console.Error.WriteLine(
            $"  first frame: the game's after {game.Median:0} ms, the bare window's after {bare.Median:0} ms"
        );
        return game.Median / bare.Median;
    }

    static double TimeTo(string awaited, ProcessStartInfo program)
    {
        program.Fixed().RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        for (var last = ""; !last.EndsWith(awaited, StringComparison.Ordinal); )
            last = process.StandardError.ReadLine() ?? throw new BenchException($"No first frame was drawn: {last}");

        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
