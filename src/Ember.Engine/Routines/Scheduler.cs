namespace Ember.Engine.Routines;

/// <summary>Resumes waiting routines once a frame, in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    /// <summary>Sixty frames of a sixtieth must count as a second, whatever the rounding.</summary>
    const double Tolerance = 1e-5;

    readonly Queue<Waiting> waiting = [];
    readonly Queue<Routine> failed = [];

    public void Add(Routine? routine, float seconds, Func<bool>? condition, Action resume) =>
        waiting.Enqueue(new(routine, Time.Frame, Time.Now + seconds - Tolerance, condition, resume));

    public void ReportIfUnobserved(Routine routine) => failed.Enqueue(routine);

    public void ResumeDue()
    {
        var ledger = Runtime.Current.Ledger;
        for (var count = waiting.Count; count > 0; count--)
        {
            var entry = waiting.Dequeue();
            if (entry.Routine is { IsStopped: true })
                continue;

            try
            {
                var (began, source) = ledger is null ? default : (AllocationLedger.Bytes, Source(entry));
                if (entry.Frame < Time.Frame && entry.Due <= Time.Now && entry.Condition?.Invoke() != false)
                    entry.Resume();
                else
                    waiting.Enqueue(entry);
                ledger?.Settle(began, "Routine", source!);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        while (failed.TryDequeue(out var routine))
            if (routine.TakeFailure() is { } failure)
                Log.Error(failure.SourceException);
    }

    /// <summary>The awaiting method, taken before it resumes, since a routine that ends lets go of it.</summary>
    static object Source(Waiting entry) => entry.Routine?.Machine ?? (object)entry.Resume;

    readonly record struct Waiting(Routine? Routine, long Frame, double Due, Func<bool>? Condition, Action Resume);
}
