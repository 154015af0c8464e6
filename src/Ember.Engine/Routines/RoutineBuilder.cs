/*
 * Connects the state machines of async methods to Routine, which holds the state and does the
 * work. Create allocates the routine, Start runs the method inside the call up to its first
 * unfinished await, such awaits go through Suspend, and the end reaches Complete or CompleteWith.
 * The builders are structs around one reference, so a copy made along with the state machine still
 * acts on the same routine.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ember.Engine.Routines;

/// <summary>What the compiler calls to run an <c>async Routine</c> method.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "The compiler calls a builder's members on its instance.")]
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to keep here, since Routine.Suspend stores the machine at the first suspension.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => routine.Complete();

    /// <summary>
    /// The failure waits for an awaiter to take it; the scheduler logs it if none has by the time
    /// it empties its failed queue.
    /// </summary>
    public void SetException(Exception exception) => routine.Complete(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => routine.Suspend(ref awaiter, ref machine);

    // Only the base library's awaiters arrive here, and those would resume on the thread pool.
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A routine cannot await a Task; poll it with Wait.Until");
}

/// <summary>What the compiler calls to run an <c>async Routine&lt;T&gt;</c> method.</summary>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    /// <summary>
    /// The result is stored before the continuation runs, so the awaiter can read it.
    /// </summary>
    public void SetResult(T result) => routine.CompleteWith(result);

    public void SetException(Exception exception) => routine.Complete(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => routine.Suspend(ref awaiter, ref machine);

    /// <summary>
    /// The throw happens inside MoveNext, whose generated catch hands it to SetException, so it
    /// becomes the routine's failure.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        new RoutineBuilder(routine).AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
