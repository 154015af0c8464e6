using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Desktop.Hosting;

/// <summary>
/// A long sound, fed to the device a second at a time as it plays, so that a piece of music never lies in memory
/// whole. It has a source and a few buffers of its own in the music's context, and refills the buffers that have
/// been played at the start of each frame; nothing is allocated once it plays.
/// </summary>
internal sealed unsafe class StreamedVoice : IAudioVoice
{
    const float ChunkSeconds = 1;
    const int QueuedChunks = 3;

    readonly nint context;
    readonly Runtime runtime;
    readonly Action feed;
    readonly string name;
    readonly ClipReader reader;
    readonly int format;
    readonly int sampleRate;
    readonly byte[] chunk;
    readonly uint[] buffers = new uint[QueuedChunks];

    /// <summary>The buffers that are not queued, the first <see cref="spareCount"/> of them.</summary>
    readonly uint[] spare = new uint[QueuedChunks];

    uint source;
    int spareCount;
    bool isPaused;

    StreamedVoice(nint context, AudioClip clip, bool loop, float chunkSeconds)
    {
        (this.context, runtime, name, reader) = (context, Runtime.Current, clip.Name, new(clip, loop));
        (format, sampleRate) = (clip.Channels == 1 ? OpenAl.FormatMono16 : OpenAl.FormatStereo16, clip.SampleRate);
        chunk = new byte[Math.Max((int)(clip.SampleRate * chunkSeconds), 1) * 2 * clip.Channels];
        feed = Feed;
    }

    /// <summary>How many chunks have been handed to the device so far.</summary>
    public int Fed { get; private set; }

    /// <summary>Whether the device is sounding it now.</summary>
    public bool IsSounding
    {
        get
        {
            if (!Enter())
                return false;
            var state = OpenAl.GetSource(source, OpenAl.SourceState);
            Leave();
            return state == OpenAl.Playing;
        }
    }

    public float Volume
    {
        set
        {
            if (!Enter())
                return;
            OpenAl.SetSource(source, OpenAl.Gain, value);
            Leave();
        }
    }

    public bool IsPaused
    {
        set
        {
            isPaused = value;
            if (!Enter())
                return;
            if (value)
                OpenAl.Pause(source);
            else if (OpenAl.GetSource(source, OpenAl.SourceState) == OpenAl.Paused)
                OpenAl.Play(source);
            Leave();
        }
    }

    /// <summary>Starts a clip of one or two channels in the music's context; null, and logged, when it cannot.</summary>
    /// <param name="chunkSeconds">How long a chunk plays; shorter ones only for a test that cannot wait.</param>
    public static StreamedVoice? Start(
        nint context,
        AudioClip clip,
        float volume,
        bool loop,
        float chunkSeconds = ChunkSeconds
    )
    {
        if (clip.Channels is not (1 or 2))
        {
            Log.Error($"The sound {clip.Name} has {clip.Channels} channels, and only one or two can be played.");
            return null;
        }
        var voice = new StreamedVoice(context, clip, loop, chunkSeconds);
        if (!voice.Open(volume))
        {
            voice.Dispose();
            return null;
        }
        voice.runtime.FrameStarting += voice.feed;
        return voice;
    }

    public void Dispose()
    {
        runtime.FrameStarting -= feed;
        reader.Dispose();
        if (!Enter())
            return;
        try
        {
            OpenAl.Stop(source);
            OpenAl.SetSource(source, OpenAl.Buffer, 0);
            fixed (uint* ids = &source)
                OpenAl.DeleteSources(1, ids);
            fixed (uint* ids = buffers)
                OpenAl.DeleteBuffers(QueuedChunks, ids);
            source = 0;
        }
        finally
        {
            Leave();
        }
    }

    bool Open(float volume)
    {
        if (!OpenAl.SetThreadContext(context))
            return false;
        try
        {
            _ = OpenAl.GetError();
            uint made;
            OpenAl.GenSources(1, &made);
            if (OpenAl.GetError() is not 0 and var error)
            {
                Log.Warning($"The sound {name} is not played: the device has no source for it (error {error:x}).");
                return false;
            }
            source = made;
            fixed (uint* ids = buffers)
                OpenAl.GenBuffers(QueuedChunks, ids);
            if (OpenAl.GetError() is not 0 and var bufferError)
            {
                Log.Warning(
                    $"The sound {name} is not played: the device has no buffers for it (error {bufferError:x})."
                );
                Array.Clear(buffers);
                return false;
            }
            buffers.CopyTo(spare, 0);
            spareCount = QueuedChunks;
            // Music sounds from straight ahead, wherever a listener would be.
            OpenAl.SetSource(source, OpenAl.SourceRelative, 1);
            OpenAl.SetSource(source, OpenAl.Gain, volume);
        }
        finally
        {
            Leave();
        }
        Feed();
        return true;
    }

    /// <summary>Takes back the chunks that have been played, refills them, and starts the sound again if it ran dry.</summary>
    void Feed()
    {
        if (!Enter())
            return;
        try
        {
            for (
                var played = OpenAl.GetSource(source, OpenAl.BuffersProcessed);
                played > 0 && spareCount < QueuedChunks;
                played--
            )
                fixed (uint* id = &spare[spareCount])
                {
                    OpenAl.UnqueueBuffers(source, 1, id);
                    spareCount++;
                }

            while (spareCount > 0 && !reader.IsOver)
                if (reader.Read(chunk) is > 0 and var count)
                    fixed (uint* id = &spare[spareCount - 1])
                    {
                        OpenAl.BufferData(*id, format, chunk.AsSpan(0, count), sampleRate);
                        OpenAl.QueueBuffers(source, 1, id);
                        (spareCount, Fed) = (spareCount - 1, Fed + 1);
                    }

            // A stall longer than the queue stops the source; it goes on with what has been queued since.
            if (
                !isPaused
                && OpenAl.GetSource(source, OpenAl.BuffersQueued) > 0
                && OpenAl.GetSource(source, OpenAl.SourceState) != OpenAl.Playing
            )
                OpenAl.Play(source);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            reader.Dispose();
            Log.Error($"The sound {name} cannot be read on: {exception.Message}");
        }
        finally
        {
            Leave();
        }
    }

    /// <summary>Directs this thread's calls to the music's context, if the voice and the device are still there.</summary>
    bool Enter() => source != 0 && OpenAl.SetThreadContext(context);

    static void Leave() => OpenAl.SetThreadContext(0);
}
