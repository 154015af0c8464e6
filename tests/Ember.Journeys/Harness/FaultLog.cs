/*
 * Sorts each logged line into the faults, which ThrowIfAny reports, or into a short tail of other
 * lines. Allow must come before the line it excuses, since Write decides at once and a stored
 * fault stays.
 */
namespace Ember.Journeys.Harness;

/// <summary>The log of both sides. Errors and refusals that the journey has not allowed fail it.</summary>
sealed class FaultLog
{
    const int TailLength = 12;

    static readonly bool IsVerbose = Environment.GetEnvironmentVariable("EMBER_VERBOSE") == "1";

    readonly Lock gate = new();
    readonly Queue<string> tail = [];
    readonly List<string> faults = [];
    readonly List<string> allowed = [];
    readonly List<string> awaited = [];

    public IEnumerable<string> Tail => tail;

    public void Allow(string text, bool mustOccur)
    {
        allowed.Add(text);
        if (mustOccur)
            awaited.Add(text);
    }

    public void Write(string line, bool isFault)
    {
        lock (gate)
        {
            if (IsVerbose)
                Console.WriteLine(line);
            // Only a fault meets an expectation. Its text stays in allowed, so later repeats pass
            // too.
            if (isFault)
                awaited.RemoveAll(line.Contains);

            if (isFault && !allowed.Any(line.Contains))
                faults.Add(line);
            else
                tail.Enqueue(line);
            // A call adds at most one line, so one removal is enough to keep the newest 12.
            if (tail.Count > TailLength)
                tail.Dequeue();
        }
    }

    public void ThrowIfAny()
    {
        lock (gate)
        {
            if (faults.Count > 0)
                throw new JourneyException(string.Join('\n', faults.Distinct().Take(5)));
        }
    }

    public void ThrowIfAnyMissing() =>
        Check.That(awaited.Count == 0, $"the log has \"{string.Join("\" and \"", awaited)}\"");
}
