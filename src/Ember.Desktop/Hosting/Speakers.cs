using System.Numerics;
using System.Runtime.InteropServices;
using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Desktop.Hosting;

/// <summary>
/// The machine's sound device, driven directly: MonoGame's own sound allocates for each piece of music that it
/// streams. Short sounds stay loaded in buffers of their own; music is streamed.
/// </summary>
internal sealed class Speakers : IAudioDevice
{
    const float LongestKeptSeconds = 5;

    /// <summary>The speakers of the process, once the device is open; the device is opened once.</summary>
    static Speakers? opened;
    static bool isSilent;

    /// <summary>The buffer of each short clip that has been played, or 0 for one that cannot be.</summary>
    readonly Dictionary<string, uint> kept = [];
    byte[] samples = [];

    Speakers() { }

    /// <summary>The speakers, or silence on a machine that has none; the same speakers on every call.</summary>
    public static IAudioDevice Open()
    {
        if (opened is null && !isSilent)
        {
            var failure = OpenAl.Open();
            if (failure is null)
                opened = new();
            else
            {
                isSilent = true;
                Log.Info($"The game is silent: {failure}.");
            }
        }
        return opened ?? (IAudioDevice)new SilentAudio();
    }

    /// <summary>
    /// Lets go of the device, with every short clip kept on it, once the game is over and its voices are disposed of.
    /// </summary>
    public static void Close()
    {
        if (opened is null)
            return;
        foreach (var buffer in opened.kept.Values)
            if (buffer != 0)
                OpenAl.DeleteBuffers([buffer]);
        opened = null;
        OpenAl.Close();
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

    public IAudioVoice Play(AudioClip clip, float volume, bool loop) =>
        (
            clip.Seconds > LongestKeptSeconds ? StreamedVoice.Start(clip, volume, loop)
            : Kept(clip) is not 0 and var buffer ? SourceVoice.Play(clip.Name, buffer, volume, loop)
            : null
        ) ?? (IAudioVoice)new SilentAudio();

    /// <summary>
    /// The buffer that holds a short clip, made on its first playing; 0, and logged once, if it cannot be. A clip that
    /// the device does not take is not tried again.
    /// </summary>
    uint Kept(AudioClip clip)
    {
        if (kept.TryGetValue(clip.Name, out var buffer))
            return buffer;
        var format = SourceVoice.FormatOf(clip);
        if (format == 0)
            return kept[clip.Name] = 0;

        // The device takes only whole frames.
        var length = clip.Length - clip.Length % (2 * clip.Channels);
        if (samples.Length < clip.Length)
            samples = new byte[BitOperations.RoundUpToPowerOf2((uint)clip.Length)];
        try
        {
            clip.ReadSamples(samples);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The sound {clip.Name} is not played: it cannot be read: {exception.Message}");
            return kept[clip.Name] = 0;
        }
        Span<uint> made = [0];
        if (!OpenAl.GenBuffers(made))
        {
            Log.Warning($"The sound {clip.Name} is not played: the device has no room for it.");
            return 0;
        }
        if (!OpenAl.BufferData(made[0], format, samples.AsSpan(0, length), clip.SampleRate))
        {
            Log.Warning($"The sound {clip.Name} is not played: the device does not take its samples.");
            OpenAl.DeleteBuffers(made);
            return kept[clip.Name] = 0;
        }
        return kept[clip.Name] = made[0];
    }

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    static extern int SetEnvironment(byte[] name, byte[] value, int overwrite);
}
