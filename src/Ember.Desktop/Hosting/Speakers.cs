using System.Numerics;
using System.Runtime.InteropServices;
using Ember.Engine;
using Ember.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>
/// The machine's audio device. Short sounds stay loaded and play through MonoGame; music is streamed through a context
/// of its own on the same device, since MonoGame's streaming allocates for each chunk.
/// </summary>
internal sealed class Speakers : IAudioDevice
{
    const float LongestKeptSeconds = 5;

    /// <summary>Made once for the process, with the device; 0 where music cannot be streamed.</summary>
    static nint musicContext;
    static bool isMusicContextMade;

    readonly Dictionary<string, SoundEffect> kept = [];
    byte[] samples = [];

    /// <inheritdoc cref="musicContext"/>
    public static nint MusicContext => musicContext;

    /// <summary>The speakers, or silence on a machine that has none.</summary>
    public static IAudioDevice Open()
    {
        try
        {
            SoundEffect.Initialize();
            if (!isMusicContextMade)
            {
                (musicContext, isMusicContextMade) = (OpenAl.CreateMusicContext(out var failure), true);
                if (failure is not null)
                    Log.Warning($"Music cannot be played: {failure}.");
            }
            return new Speakers();
        }
        catch (Exception exception)
            when (exception is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return new SilentAudio();
        }
    }

    /// <summary>
    /// <see cref="Open"/> on the sound library's null device, which plays in real time and sounds nowhere: for a run
    /// that watches the feeding of the sound and not the sound. The library reads its choice of device from the
    /// process's environment, which .NET does not write on Linux; it must not have opened a device before.
    /// </summary>
    public static IAudioDevice OpenSilenced()
    {
        if (OperatingSystem.IsLinux())
            _ = SetEnvironment([.. "ALSOFT_DRIVERS\0"u8], [.. "null\0"u8], overwrite: 1);
        else
            Environment.SetEnvironmentVariable("ALSOFT_DRIVERS", "null");
        return Open();
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.Seconds > LongestKeptSeconds)
            return (musicContext == 0 ? null : StreamedVoice.Start(musicContext, clip, volume, loop))
                ?? (IAudioVoice)new SilentAudio();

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

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    static extern int SetEnvironment(byte[] name, byte[] value, int overwrite);
}
