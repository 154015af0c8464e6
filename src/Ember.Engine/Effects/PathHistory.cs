/*
 * Keeps a node's latest timed positions in a ring that overwrites the oldest, so that a trail can
 * walk them back and an emitter can ask where a particle was born.
 */
using System.Numerics;

namespace Ember.Engine.Effects;

/// <summary>Where a node has been in the last frames.</summary>
internal sealed class PathHistory
{
    const int Capacity = 128;

    readonly (double Time, Vector3 Position)[] points = new (double, Vector3)[Capacity];
    int newest;

    public int Count { get; private set; }

    /// <summary>Counts back from the newest.</summary>
    public (double Time, Vector3 Position) this[int back] => points[(newest - back + Capacity) % Capacity];

    /// <summary>
    /// The old points stay in the array; only Count hides them, so check it before reading.
    /// </summary>
    public void Clear() => Count = 0;

    public void Record(Vector3 position)
    {
        newest = (newest + 1) % Capacity;
        points[newest] = (Time.Now, position);
        Count = Math.Min(Count + 1, Capacity);
    }

    public Vector3 At(double time)
    {
        // Between points at 1.0 and 1.2 seconds, time 1.05 lies a quarter of the way.
        for (var back = 1; back < Count; back++)
        {
            var (earlier, later) = (this[back], this[back - 1]);
            if (earlier.Time <= time)
                return Vector3.Lerp(
                    earlier.Position,
                    later.Position,
                    (float)((time - earlier.Time) / (later.Time - earlier.Time))
                );
        }
        // Times before the oldest point get its position, as does any time when there is one
        // point.
        return this[Count - 1].Position;
    }
}
