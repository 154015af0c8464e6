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

    /// <summary>Whether the device has gone, after which the voice is fed no more.</summary>
    bool isUnheard;

    /// <summary>Whether the going of the device has been logged, which is done once for the process.</summary>
    static bool isGoneLogged;

    StreamedVoice(uint source, AudioClip clip, ClipReader reader, int format, uint[] buffers, float chunkSeconds)
        : base(source)
    {
        (runtime, name, this.reader) = (Runtime.Current, clip.Name, reader);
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
        if (format == 0)
            return null;
        // The samples are opened before anything is asked of the device, so that a clip that cannot be read leaves
        // nothing behind.
        ClipReader reader;
        try
        {
            reader = new(clip, loop);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The sound {clip.Name} is not played: it cannot be read: {exception.Message}");
            return null;
        }

        var source = MakeSource(clip.Name, volume, distance: 0);
        var buffers = new uint[QueuedChunks];
        if (source != 0 && !OpenAl.GenBuffers(buffers))
        {
            Log.Warning($"The sound {clip.Name} is not played: the device has no room for it.");
            OpenAl.DeleteSource(source);
            source = 0;
        }
        if (source == 0)
        {
            reader.Dispose();
            return null;
        }

        var voice = new StreamedVoice(source, clip, reader, format, buffers, chunkSeconds);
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
        if (isUnheard)
            return;
        try
        {
            // The state is read before the refill: a source that ran dry while the frame was being made is started
            // again, and one that is still sounding its last chunk is left alone.
            var state = OpenAl.GetSource(Source, OpenAl.SourceState);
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

            // A stall longer than the queue stops the source; it goes on with what has been queued since. A device
            // that has gone stops it at once, so it is fed no more.
            if (!IsPaused && state != OpenAl.Playing && OpenAl.GetSource(Source, OpenAl.BuffersQueued) > 0)
            {
                if (OpenAl.IsConnected())
                    OpenAl.Play(Source);
                else
                    FallSilent();
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            reader.Dispose();
            Log.Error($"The sound {name} cannot be read on: {exception.Message}");
        }
    }

    void FallSilent()
    {
        isUnheard = true;
        if (isGoneLogged)
            return;
        isGoneLogged = true;
        Log.Warning($"The music stops: the sound device is gone ({name} was playing).");
    }
}
