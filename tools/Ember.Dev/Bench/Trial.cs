using Ember.Engine.Platform;
using Ember.Journeys.Harness;

namespace Ember.Dev.Bench;

/// <summary>Plays a journey in a process of its own, and prints what it measures. It fails if the journey does.</summary>
abstract class Trial
{
    public abstract void Run();

    /// <summary>The line that asks the benchmark to run the bare window now; it answers with a line when that is done.</summary>
    public const string HoldLine = "hold";

    protected static void Report(string reading, double value) => Console.WriteLine($"{reading} {value}");

    /// <summary>
    /// Waits, drawing nothing, while the benchmark runs the bare window beside the leg, so that the two are measured
    /// moments apart. Run by itself, with no benchmark to answer, a trial goes straight on.
    /// </summary>
    public static void Hold(string leg)
    {
        if (!Console.IsInputRedirected)
            return;
        Console.WriteLine($"{HoldLine} {leg}");
        Console.Out.Flush();
        Console.In.ReadLine();
    }

    protected static void Sit(Journey journey, IAudioDevice audio, Action<float> runFrame)
    {
        var folder = Directory.CreateTempSubdirectory("ember-bench-");
        try
        {
            var plan = new SittingPlan(journey.GetType().FullName!, folder.FullName, "en", PictureFolder: null);
            new Sitting(plan, journey, savePicture: _ => { }) { Audio = audio, RunFrame = runFrame }.Play();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
