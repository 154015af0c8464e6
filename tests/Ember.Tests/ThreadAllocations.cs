using System.Runtime;

namespace Ember.Tests;

/// <summary>
/// What a piece of work allocates on this thread, for tests that hold it to nothing. While the collector runs beside
/// the thread, the thread's count can rise by part of a block of memory that nothing on it used, so the work is
/// counted where no collection can start, and counted again whenever one started all the same.
/// </summary>
internal static class ThreadAllocations
{
    /// <summary>What other threads may allocate while the work runs before a collection must come.</summary>
    const long Room = 64 << 20;

    const int Attempts = 5;

    /// <param name="work">It may run more than once, so it should do the same each time, as an idle frame does.</param>
    public static long Of(Action work)
    {
        for (var attempt = 1; ; attempt++)
        {
            // Starting waits for a collection that is under way and makes the room first.
            var quiet = GC.TryStartNoGCRegion(Room);
            var (before, bytes, held) = (GC.GetAllocatedBytesForCurrentThread(), 0L, false);
            try
            {
                work();
            }
            finally
            {
                // Also when the work fails, so that no later test finds the collector held back.
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                held = quiet && Ended();
            }
            if (held || attempt == Attempts)
                return bytes;
        }
    }

    /// <summary>Ends the quiet spell, and says whether it held: a collection ends it early, and ending it then throws.</summary>
    static bool Ended()
    {
        var held = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        return held;
    }
}
