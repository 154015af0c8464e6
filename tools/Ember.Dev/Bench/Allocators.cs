/*
 * Sums allocation charges over many frames. Add takes the ledger of one frame at a time, and Print
 * lists the parts that allocated in the most frames, however few their bytes.
 */
using Ember.Engine;

namespace Ember.Dev.Bench;

/// <summary>What allocated in the frames that it is given, by the part of the frame that did.</summary>
sealed class Allocators
{
    const int Listed = 12;

    readonly Dictionary<string, (int Frames, long Bytes)> parts = [];
    readonly HashSet<string> inFrame = [];
    int dropped;

    public void Add(AllocationLedger ledger)
    {
        inFrame.Clear();
        foreach (var charge in ledger.Charges)
        {
            var part = $"{charge.Kind} {charge.Name}";
            var (frames, bytes) = parts.GetValueOrDefault(part);
            // The set is cleared for each frame, so two charges of 100 bytes by one part in the
            // same frame add 200 bytes but only one frame.
            parts[part] = (inFrame.Add(part) ? frames + 1 : frames, bytes + charge.Bytes);
        }
        dropped += ledger.Dropped;
    }

    public void Print(string frames)
    {
        if (parts.Count == 0)
            return;
        Console.Error.WriteLine($"    what allocated in {frames}:");
        foreach (var (part, (count, bytes)) in parts.OrderByDescending(each => each.Value.Frames).Take(Listed))
            Console.Error.WriteLine($"      {part}: {bytes} bytes in {count} frames");
        if (dropped > 0)
            Console.Error.WriteLine($"      and {dropped} more charges that the ledger had no room for");
    }
}
