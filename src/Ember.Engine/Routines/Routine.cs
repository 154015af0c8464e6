using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Ember.Engine.Scenes;

namespace Ember.Engine.Routines;

/// <summary>
/// The result of an <c>async Routine</c> method. It takes its first step inside the call and resumes on the main
/// thread, inside whatever completes the step that it awaits. Stopping it also stops the routine that it awaits.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    IAsyncStateMachine? machine;
    Action? resume;
    Action? continuation;
    ExceptionDispatchInfo? failure;
    Routine? awaitedBy;
    Component? owner;
    int ownerGeneration;
    bool isStopped;

    /// <summary>A routine that has already ended.</summary>
    public static Routine Done { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }
    public bool IsRunning => !IsCompleted && !IsStopped;

    /// <summary>The routine that is suspending itself right now, for the step that it awaits.</summary>
    internal static Routine? Suspending { get; private set; }

    internal bool IsStopped =>
        isStopped
        || (owner is not null && (owner.IsDestroyed || owner.RoutineGeneration != ownerGeneration))
        || awaitedBy is { IsStopped: true };

    /// <summary>The type of the method's state, which names the method.</summary>
    internal Type? Machine => machine?.GetType();

    public void Stop() => isStopped = true;

    /// <summary>Calls back when the routine ends, at once if it has; never if it is stopped or fails.</summary>
    public Routine Then(Action? callback)
    {
        return Follow();

        async Routine Follow()
        {
            await this;
            callback?.Invoke();
        }
    }

    public Awaiter GetAwaiter() => new(this);

    internal void BindTo(Component component)
    {
        if (!IsCompleted)
            (owner, ownerGeneration) = (component, component.RoutineGeneration);
    }

    internal void Suspend<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine state)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        machine ??= state;
        Suspending = this;
        awaiter.OnCompleted(resume ??= Resume);
        Suspending = null;
    }

    internal void Complete(Exception? exception = null)
    {
        IsCompleted = true;
        machine = null;
        if (exception is not null)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
            Runtime.Current.Scheduler.ReportIfUnobserved(this);
        }

        var next = continuation;
        continuation = null;
        next?.Invoke();
    }

    /// <summary>Hands the failure, if any, to the first who asks.</summary>
    internal ExceptionDispatchInfo? TakeFailure()
    {
        var taken = failure;
        failure = null;
        return taken;
    }

    internal void ContinueWith(Action next)
    {
        if (continuation is null && owner is null)
            awaitedBy = Suspending;
        continuation += next;
    }

    void Resume()
    {
        if (!IsStopped)
            machine?.MoveNext();
    }

    public readonly struct Awaiter(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsCompleted;

        public void OnCompleted(Action continuation) => routine.ContinueWith(continuation);

        public void GetResult() => routine.TakeFailure()?.Throw();
    }
}

/// <summary>A <see cref="Routine"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    T result = default!;

    public new ValueAwaiter GetAwaiter() => new(this);

    internal void CompleteWith(T value)
    {
        if (IsCompleted)
            return;
        result = value;
        Complete();
    }

    public readonly struct ValueAwaiter(Routine<T> routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsCompleted;

        public void OnCompleted(Action continuation) => routine.ContinueWith(continuation);

        public T GetResult()
        {
            routine.TakeFailure()?.Throw();
            return routine.result;
        }
    }
}
