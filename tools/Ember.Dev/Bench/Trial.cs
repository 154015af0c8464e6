using Ember.Engine.Platform;
using Ember.Journeys.Harness;

namespace Ember.Dev.Bench;

/// <summary>Plays a journey in a process of its own, and prints what it measures. It fails if the journey does.</summary>
abstract class Trial
{
    public abstract void Run();

    protected static void Report(string reading, double value) => Console.WriteLine($"{reading} {value}");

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
