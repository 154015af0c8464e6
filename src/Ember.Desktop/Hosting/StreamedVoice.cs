using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Desktop.Hosting;

/// <summary>
/// A long sound, fed to the device a second at a time as it plays, so that a piece of music never lies in memory
/// whole. Its few buffers are made once, and those that have been played are refilled at the start of each frame;
/// nothing is allocated once it plays.
/// </summary>
internal sealed class StreamedVoice : SourceVoice
{
    const float ChunkSeconds = 1;
    const int QueuedChunks = 3;

    readonly Runtime runtime;
    readonly Action feed;
    readonly string name;
    readonly ClipReader reader;
    readonly int format;
    readonly int sampleRate;
    readonly byte[] chunk;
    readonly uint[] buffers;

    /// <summary>The buffers that are not queued, the first <see cref="spareCount"/> of them.</summary>
    readonly uint[] spare;
    int spareCount;

    StreamedVoice(uint source, AudioClip clip, int format, bool loop, uint[] buffers, float chunkSeconds)
        : base(source)
    {
        (runtime, name, reader) = (Runtime.Current, clip.Name, new(clip, loop));
        (this.format, sampleRate) = (format, clip.SampleRate);
        (this.buffers, spare, spareCount) = (buffers, [.. buffers], buffers.Length);
        chunk = new byte[Math.Max((int)(clip.SampleRate * chunkSeconds), 1) * 2 * clip.Channels];
        feed = Feed;
    }

    /// <summary>How many chunks have been handed to the device so far.</summary>
    public int Fed { get; private set; }

    /// <summary>Starts a clip of one or two channels; null, and logged, when it cannot be.</summary>
    /// <param name="chunkSeconds">How long a chunk plays; a shorter one only for a test that cannot wait.</param>
    public static StreamedVoice? Start(AudioClip clip, float volume, bool loop, float chunkSeconds = ChunkSeconds)
    {
        var format = FormatOf(clip);
        var source = format == 0 ? 0 : MakeSource(clip.Name, volume, distance: 0);
        if (source == 0)
            return null;
        var buffers = new uint[QueuedChunks];
        if (!OpenAl.GenBuffers(buffers))
        {
            Log.Warning($"The sound {clip.Name} is not played: the device has no room for it.");
            OpenAl.DeleteSource(source);
            return null;
        }

        var voice = new StreamedVoice(source, clip, format, loop, buffers, chunkSeconds);
        voice.Feed();
        voice.runtime.FrameStarting += voice.feed;
        return voice;
    }

    public override void Dispose()
    {
        if (Source == 0)
            return;
        runtime.FrameStarting -= feed;
        reader.Dispose();
        base.Dispose();
        OpenAl.DeleteBuffers(buffers);
    }

    /// <summary>Takes back the chunks that have been played, refills them, and starts the sound again if it ran dry.</summary>
    void Feed()
    {
        try
        {
            var played = OpenAl.GetSource(Source, OpenAl.BuffersProcessed);
            for (; played > 0 && spareCount < spare.Length; played--)
                spare[spareCount++] = OpenAl.UnqueueBuffer(Source);

            while (spareCount > 0 && !reader.IsOver)
                if (reader.Read(chunk) is > 0 and var count)
                {
                    if (!OpenAl.BufferData(spare[spareCount - 1], format, chunk.AsSpan(0, count), sampleRate))
                        throw new InvalidDataException("the device does not take its samples");
                    OpenAl.QueueBuffer(Source, spare[--spareCount]);
                    Fed++;
                }

            // A stall longer than the queue stops the source; it goes on with what has been queued since.
            if (
                !IsPaused
                && OpenAl.GetSource(Source, OpenAl.BuffersQueued) > 0
                && OpenAl.GetSource(Source, OpenAl.SourceState) != OpenAl.Playing
            )
                OpenAl.Play(Source);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            reader.Dispose();
            Log.Error($"The sound {name} cannot be read on: {exception.Message}");
        }
    }
}
