using System.Diagnostics;
using Ember.Engine;
using Ember.Journeys.Harness;
using Ember.Journeys.Quest;

namespace Ember.Dev.Bench;

/// <summary>The story up to the first badge, without a window. The real time counts the start, the server and the bot too.</summary>
class StoryTrial : Trial
{
    public const string SlowUpdate = "update_p99_ms";
    public const string GameSeconds = "game_seconds";
    public const string RealSeconds = "real_seconds";

    protected virtual Journey Journey => new FirstBadgeJourney();

    public override void Run()
    {
        Samples updates = [];
        Sit(
            Journey,
            new Hearing(),
            seconds =>
            {
                var began = Stopwatch.GetTimestamp();
                Runtime.Current.Step(seconds);
                updates.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
        );
        Report(RealSeconds, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
        Report(GameSeconds, Time.Now);
        Report("update_seconds", updates.Sum() / 1000);
        Report(SlowUpdate, updates.Percentile(99));
    }
}
