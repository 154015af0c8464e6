using System.Diagnostics;
using Ember.BareWindow;
using Ember.Desktop.Hosting;

namespace Ember.Dev.Bench;

/// <summary>
/// Starts the game, on an empty data folder, and the bare window by turns, and times the game to its first frame and
/// to its start button, and the bare window to its first frame.
/// </summary>
sealed class Launches
{
    const int Rounds = 7;

    readonly Lazy<(double FirstFrame, double StartScreen)> ratios = new(Measure);

    public double FirstFrameRatio => ratios.Value.FirstFrame;
    public double StartScreenRatio => ratios.Value.StartScreen;

    static (double, double) Measure()
    {
        var folder = Directory.CreateTempSubdirectory("ember-bench-");
        Samples firstFrame = [],
            startScreen = [],
            bare = [];
        for (var round = 0; round < Rounds; round++)
        {
            var game = TimeTo(
                [DesktopHost.FirstFrameLine, Panel_Start.StartButtonLine],
                Programs.Game(Path.Combine(folder.FullName, $"{round}"))
            );
            firstFrame.Add(game[0]);
            startScreen.Add(game[1]);
            bare.Add(TimeTo([BareGame.FirstFrameLine], Programs.BareWindow)[0]);
        }
        folder.Delete(recursive: true);

        Console.Error.WriteLine(
            $"  the game's first frame after {firstFrame.Median:0} ms and its start button after {startScreen.Median:0} ms,"
                + $" the bare window's first frame after {bare.Median:0} ms"
        );
        return (firstFrame.Median / bare.Median, startScreen.Median / bare.Median);
    }

    /// <summary>The milliseconds from the start of the process to each of the lines, which it logs in this order.</summary>
    static double[] TimeTo(string[] awaited, ProcessStartInfo program)
    {
        program.Fixed().RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        var times = new double[awaited.Length];
        for (var (next, last) = (0, ""); next < awaited.Length; )
        {
            last = process.StandardError.ReadLine() ?? throw new BenchException($"{awaited[next]} never: {last}");
            if (last.EndsWith(awaited[next], StringComparison.Ordinal))
                times[next++] = watch.Elapsed.TotalMilliseconds;
        }

        process.Kill();
        process.WaitForExit();
        return times;
    }
}
