namespace Ember.Engine.Platform;

/// <summary>Reads a clip's samples a chunk at a time, from the start again when it loops, so that it never lies in memory whole.</summary>
public sealed class ClipReader(AudioClip clip, bool loop) : IDisposable
{
    readonly int frameBytes = 2 * clip.Channels;
    readonly Stream samples = clip.OpenSamples();
    int left = clip.Length;

    /// <summary>Once true, no more samples come.</summary>
    public bool IsOver { get; private set; } = clip.Length < 2 * clip.Channels;

    /// <returns>How many bytes were filled, a whole number of frames; fewer than the chunk holds only at the end.</returns>
    public int Read(Span<byte> chunk)
    {
        var filled = 0;
        while (!IsOver && filled < chunk.Length)
        {
            if (left == 0)
            {
                IsOver = !loop;
                if (loop)
                    Rewind();
                continue;
            }
            var wanted = Math.Min(chunk.Length - filled, left);
            var count = samples.ReadAtLeast(chunk.Slice(filled, wanted), wanted, throwOnEndOfStream: false);
            (filled, left) = (filled + count, left - wanted);
            // A damaged bundle ends the sound where its samples end.
            IsOver |= count < wanted;
        }
        return filled - filled % frameBytes;
    }

    public void Dispose()
    {
        IsOver = true;
        samples.Dispose();
    }

    /// <summary>Goes back over the whole clip, which has been read; a loop point then allocates nothing.</summary>
    void Rewind()
    {
        samples.Seek(-clip.Length, SeekOrigin.Current);
        left = clip.Length;
    }
}
