using System.Runtime.CompilerServices;

namespace Ember.Engine.Routines;

/// <summary>The steps that a routine awaits. Timed ones resume after the frame's per-frame callbacks.</summary>
public readonly struct Wait : INotifyCompletion
{
    readonly float seconds;
    readonly Func<bool>? condition;

    Wait(float seconds, Func<bool>? condition) => (this.seconds, this.condition) = (seconds, condition);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    public bool IsCompleted => condition?.Invoke() == true;

    /// <summary>Until the first later frame in which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Until the condition holds: asked at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Turns an operation with a completion callback into a step: <c>await Wait.For(done => Shake(done))</c>.</summary>
    public static Routine For(Action<Action> begin) => For<bool>(done => begin(() => done(true)));

    /// <inheritdoc cref="For(Action{Action})"/>
    public static Routine<T> For<T>(Action<Action<T>> begin)
    {
        var step = new Routine<T>();
        begin(step.CompleteWith);
        return step;
    }

    /// <summary>Until every one of these routines has ended.</summary>
    public static async Routine All(params IReadOnlyList<Routine> routines)
    {
        foreach (var routine in routines)
            await routine;
    }

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) =>
        Runtime.Current.Scheduler.Add(Routine.Suspending, seconds, condition, continuation);

    public void GetResult() { }
}
