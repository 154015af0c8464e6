using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.UI;

/// <summary>
/// Counts down to a moment on the server's clock. It starts late and runs slow on purpose, so that the moment has
/// surely passed when it asks the server. There is one of each kind, made on first use.
/// </summary>
public abstract class Countdown<TSelf> : Component
    where TSelf : Countdown<TSelf>, new()
{
    const float StepSeconds = 1.1f;
    const int MarginSeconds = 3;

    static TSelf? instance;

    Routine? counting;

    public static TSelf Instance =>
        instance ? instance : instance = new Node(typeof(TSelf).Name) { OutlivesScene = true }.Add<TSelf>();

    public bool TimerState => counting is { IsRunning: true };

    /// <summary>Seconds left.</summary>
    public int totalTime { get; private set; }

    public virtual void StopTimer()
    {
        counting?.Stop();
        totalTime = 0;
    }

    protected void Count(DateTime now, DateTime until) =>
        Count((int)Math.Round(Math.Max(0, (until - now).TotalSeconds)) + MarginSeconds);

    protected void Count(int seconds)
    {
        counting?.Stop();
        totalTime = seconds;
        counting = Run(Steps());
    }

    protected virtual void OnStep() { }

    protected abstract void OnZero();

    async Routine Steps()
    {
        while (totalTime > 0)
        {
            totalTime--;
            OnStep();
            await Wait.Seconds(StepSeconds);
        }
        OnZero();
    }
}
