using System.Numerics;
using Ember.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>The machine's audio device. Short sounds stay loaded; music is streamed.</summary>
internal sealed class Speakers : IAudioDevice
{
    const float LongestKeptSeconds = 5;

    readonly Dictionary<string, SoundEffect> kept = [];
    byte[] samples = [];

    /// <summary>The speakers, or silence on a machine that has none.</summary>
    public static IAudioDevice Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (Exception exception)
            when (exception is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return new SilentAudio();
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.Seconds > LongestKeptSeconds)
            return new StreamedVoice(clip, volume, loop);

        if (!kept.TryGetValue(clip.Name, out var sound))
        {
            if (samples.Length < clip.Length)
                samples = new byte[BitOperations.RoundUpToPowerOf2((uint)clip.Length)];
            clip.ReadSamples(samples);
            kept[clip.Name] = sound = new(samples, 0, clip.Length, clip.SampleRate, (AudioChannels)clip.Channels, 0, 0);
        }

        var instance = sound.CreateInstance();
        (instance.Volume, instance.IsLooped) = (volume, loop);
        instance.Play();
        return new InstanceVoice(instance);
    }
}
