using Ember.Engine;
using Ember.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>
/// A long sound, fed to the device a second at a time as it asks for more, so that a piece of music never lies in
/// memory whole. The window's loop passes the device's requests on once a frame. The audio library allocates a little
/// for each piece that it takes and gives back, so the pieces are long and few frames do so.
/// </summary>
internal sealed class StreamedVoice : InstanceVoice
{
    const float ChunkSeconds = 1;
    const int QueuedChunks = 3;

    readonly string name;
    readonly ClipReader reader;
    readonly DynamicSoundEffectInstance instance;
    readonly byte[] chunk;

    public StreamedVoice(AudioClip clip, float volume, bool loop)
        : this(
            clip,
            new DynamicSoundEffectInstance(clip.SampleRate, (AudioChannels)clip.Channels) { Volume = volume },
            loop
        ) { }

    StreamedVoice(AudioClip clip, DynamicSoundEffectInstance instance, bool loop)
        : base(instance)
    {
        (name, reader, this.instance) = (clip.Name, new(clip, loop), instance);
        chunk = new byte[Math.Max((int)(clip.SampleRate * ChunkSeconds), 1) * 2 * clip.Channels];
        instance.BufferNeeded += (_, _) => Feed();
        Feed();
        instance.Play();
    }

    public override void Dispose()
    {
        reader.Dispose();
        base.Dispose();
    }

    void Feed()
    {
        try
        {
            while (!reader.IsOver && instance.PendingBufferCount < QueuedChunks)
                if (reader.Read(chunk) is > 0 and var count)
                    instance.SubmitBuffer(chunk, 0, count);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            reader.Dispose();
            Log.Error($"The sound {name} cannot be read on: {exception.Message}");
        }
    }
}
