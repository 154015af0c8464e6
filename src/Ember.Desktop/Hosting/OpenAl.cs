/*
 * Gives the voices and the speakers a thin layer over OpenAL. Open loads the library, binds its
 * exports to the function pointers, then opens a device and makes a context current; until it has
 * succeeded, the source and buffer calls must not be made, since they go through pointers that may
 * still be null. The device and context are shared static state, set together by Open and zeroed
 * together by Close. The library reports failure through an error flag and not through return
 * values, so the calls that make sources or buffers, or fill them, clear the flag first and read
 * it afterwards.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>
/// The few calls of the sound library that the game needs, in the copy that ships with MonoGame. Each is a bare
/// function pointer, so that a call allocates nothing. MonoGame's own sound is never started, so the one context made
/// here is the only one, and stays current on every thread.
/// </summary>
internal static unsafe class OpenAl
{
    /// <summary>
    /// SourceVoice.FormatOf picks between these by channel count; both mean 16-bit samples, so a
    /// frame is two bytes in mono and four in stereo.
    /// </summary>
    public const int FormatMono16 = 0x1101;
    public const int FormatStereo16 = 0x1103;

    /// <summary>
    /// Parameters for GetSource and SetSource. The numbers are OpenAL's own and must stay as they
    /// are.
    /// </summary>
    public const int SourceRelative = 0x202;
    public const int Position = 0x1004;
    public const int Looping = 0x1007;
    public const int Buffer = 0x1009;
    public const int Gain = 0x100A;
    public const int SourceState = 0x1010;
    public const int BuffersQueued = 0x1015;
    public const int BuffersProcessed = 0x1016;

    /// <summary>
    /// A question to the device and not to a source, so it goes through getIntegerv; it is asked
    /// only if the disconnect extension is present.
    /// </summary>
    const int Connected = 0x313;

    /// <summary>
    /// Answers to a SourceState query, not parameters to set.
    /// </summary>
    public const int Playing = 0x1012;
    public const int Paused = 0x1013;

    /// <summary>
    /// Each signature must match the C function and the cast in Bind. A wrong one still builds, and
    /// then passes broken arguments. The byte results are C booleans, where 0 means failure or no.
    /// </summary>
    static delegate* unmanaged[Cdecl]<byte*, nint> openDevice;
    static delegate* unmanaged[Cdecl]<nint, byte> closeDevice;
    static delegate* unmanaged[Cdecl]<nint, int*, nint> createContext;
    static delegate* unmanaged[Cdecl]<nint, byte> makeContextCurrent;
    static delegate* unmanaged[Cdecl]<nint, void> destroyContext;
    static delegate* unmanaged[Cdecl]<nint, byte*, byte> isExtensionPresent;
    static delegate* unmanaged[Cdecl]<nint, int, int, int*, void> getIntegerv;
    static delegate* unmanaged[Cdecl]<int> getError;
    static delegate* unmanaged[Cdecl]<int, uint*, void> genSources;
    static delegate* unmanaged[Cdecl]<int, uint*, void> deleteSources;
    static delegate* unmanaged[Cdecl]<int, uint*, void> genBuffers;
    static delegate* unmanaged[Cdecl]<uint, int, void*, int, int, void> bufferData;
    static delegate* unmanaged[Cdecl]<uint, int, uint*, void> queueBuffers;
    static delegate* unmanaged[Cdecl]<uint, int, uint*, void> unqueueBuffers;
    static delegate* unmanaged[Cdecl]<int, uint*, void> deleteBuffers;
    static delegate* unmanaged[Cdecl]<uint, int, int*, void> getSourcei;
    static delegate* unmanaged[Cdecl]<uint, int, int, void> sourcei;
    static delegate* unmanaged[Cdecl]<uint, int, float, void> sourcef;
    static delegate* unmanaged[Cdecl]<uint, int, float, float, float, void> source3f;
    static delegate* unmanaged[Cdecl]<uint, void> sourcePlay;
    static delegate* unmanaged[Cdecl]<uint, void> sourcePause;
    static delegate* unmanaged[Cdecl]<uint, void> sourceStop;

    /// <summary>
    /// Both are 0 while nothing is open, which is what Close and IsConnected test.
    /// </summary>
    static nint device;
    static nint context;
    /// <summary>
    /// Keeps its value after Close, which does no harm because IsConnected looks at the device as
    /// well.
    /// </summary>
    static bool tellsDisconnection;

    static string[] FileNames =>
        OperatingSystem.IsWindows() ? ["openal.dll", "soft_oal.dll", "OpenAL32.dll"]
        : OperatingSystem.IsMacOS() ? ["libopenal.dylib", "libopenal.1.dylib"]
        : ["libopenal.so", "libopenal.so.1"];

    /// <summary>Opens the machine's default sound device, and makes a context on it current.</summary>
    /// <returns>Null on success, else why there is no sound.</returns>
    public static string? Open()
    {
        // The search starts from MonoGame's assembly, so that the copy of the library that ships
        // with it can be found.
        var assembly = typeof(SoundEffect).Assembly;
        // The names are tried lazily and in order, so loading stops at the first that works; if
        // none does, the result is 0.
        var library = FileNames.Select(name => Load(name, assembly)).FirstOrDefault(handle => handle != 0);
        if (library == 0)
            return "the sound library is not found";
        try
        {
            Bind(library);
        }
        catch (EntryPointNotFoundException exception)
        {
            return exception.Message;
        }

        // Null asks for the default device. These locals hide the static fields, which are set
        // only once the context is current, so after a failed Open there is nothing for Close to
        // undo.
        var device = openDevice(null);
        if (device == 0)
            return "there is no sound device";
        var context = createContext(device, null);
        if (context != 0 && makeContextCurrent(context) != 0)
        {
            (OpenAl.device, OpenAl.context) = (device, context);
            // The C side reads up to a zero byte, which the literal has to carry itself.
            fixed (byte* name = "ALC_EXT_disconnect\0"u8)
                tellsDisconnection = isExtensionPresent(device, name) != 0;
            return null;
        }
        // The context belongs to the device, so it is destroyed before the device is closed.
        if (context != 0)
            destroyContext(context);
        _ = closeDevice(device);
        return "the sound device cannot be used";
    }

    /// <summary>Lets go of the context and the device that <see cref="Open"/> made; everything made on them goes too.</summary>
    public static void Close()
    {
        if (device == 0)
            return;
        // The order matters: a context should not be current when it is destroyed, and a device
        // does not close while it still has one.
        _ = makeContextCurrent(0);
        destroyContext(context);
        _ = closeDevice(device);
        (device, context) = (0, 0);
    }

    /// <summary>Whether the device still plays: false once it is gone, as when a headset is pulled out.</summary>
    public static bool IsConnected()
    {
        // Without the extension, a lost device cannot be noticed, so one that is open counts as
        // connected.
        if (device == 0 || !tellsDisconnection)
            return device != 0;
        // Starts at 1, so a query that fails and writes nothing is not taken for a lost device.
        var connected = 1;
        getIntegerv(device, Connected, 1, &connected);
        return connected != 0;
    }

    /// <summary>
    /// Reading the error also clears it, so a second call reports only what has gone wrong since.
    /// </summary>
    public static int GetError() => getError();

    /// <returns>The new source, or 0 when the device has none to spare.</returns>
    public static uint GenSource()
    {
        // Drops any earlier error, so that the check below speaks of this call alone.
        _ = getError();
        uint source;
        genSources(1, &source);
        return getError() == 0 ? source : 0;
    }

    public static void DeleteSource(uint source) => deleteSources(1, &source);

    /// <returns>Whether all were made.</returns>
    public static bool GenBuffers(Span<uint> buffers)
    {
        // As in GenSource, an old error would otherwise make a good call look failed.
        _ = getError();
        fixed (uint* start = buffers)
            genBuffers(buffers.Length, start);
        if (getError() == 0)
            return true;
        // Leaves zeros on failure, so no caller can mistake leftover values for buffers.
        buffers.Clear();
        return false;
    }

    /// <summary>
    /// A buffer still attached to a source cannot be deleted. That is why SourceVoice.Dispose sets
    /// its source's buffer to 0, and why voices go before Speakers.Close.
    /// </summary>
    public static void DeleteBuffers(ReadOnlySpan<uint> buffers)
    {
        fixed (uint* start = buffers)
            deleteBuffers(buffers.Length, start);
    }

    /// <returns>Whether the device took the samples.</returns>
    public static bool BufferData(uint buffer, int format, ReadOnlySpan<byte> samples, int sampleRate)
    {
        _ = getError();
        // The samples are pinned only during the call. OpenAL copies them, so Speakers can use the
        // same array for the next clip. The length must be whole frames: Speakers cuts 10 bytes of
        // stereo to 8.
        fixed (byte* start = samples)
            bufferData(buffer, format, start, samples.Length, sampleRate);
        return getError() == 0;
    }

    public static void QueueBuffer(uint source, uint buffer) => queueBuffers(source, 1, &buffer);

    /// <summary>
    /// Check BuffersProcessed first: if no buffer is finished, the library takes none off the queue
    /// and records an error.
    /// </summary>
    public static uint UnqueueBuffer(uint source)
    {
        uint buffer;
        unqueueBuffers(source, 1, &buffer);
        return buffer;
    }

    public static int GetSource(uint source, int parameter)
    {
        int value;
        getSourcei(source, parameter, &value);
        return value;
    }

    /// <summary>
    /// The type of the value picks the overload: flags and buffer numbers come here, while a gain
    /// has to be a float to reach the one below.
    /// </summary>
    public static void SetSource(uint source, int parameter, int value) => sourcei(source, parameter, value);

    public static void SetSource(uint source, int parameter, float value) => sourcef(source, parameter, value);

    public static void SetSource(uint source, int parameter, float x, float y, float z) =>
        source3f(source, parameter, x, y, z);

    /// <summary>
    /// Goes on from the same place if the source is paused, but starts over if it is already
    /// playing; SourceVoice therefore checks for a pause before it resumes.
    /// </summary>
    public static void Play(uint source) => sourcePlay(source);

    public static void Pause(uint source) => sourcePause(source);

    /// <summary>
    /// Also marks the buffers queued on the source as processed, so that they can be taken off.
    /// </summary>
    public static void Stop(uint source) => sourceStop(source);

    /// <summary>On Windows, only beside the game and in the system's own folder, never in the working folder.</summary>
    static nint Load(string name, Assembly assembly) =>
        NativeLibrary.TryLoad(
            name,
            assembly,
            OperatingSystem.IsWindows() ? DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.System32 : null,
            out var handle
        )
            ? handle
            : 0;

    /// <summary>
    /// GetExport throws on the first missing name, and Open turns that into its reason for silence.
    /// The alc functions work on a device or context that they are given, the al ones on the
    /// current context.
    /// </summary>
    static void Bind(nint library)
    {
        nint Export(string name) => NativeLibrary.GetExport(library, name);

        openDevice = (delegate* unmanaged[Cdecl]<byte*, nint>)Export("alcOpenDevice");
        closeDevice = (delegate* unmanaged[Cdecl]<nint, byte>)Export("alcCloseDevice");
        createContext = (delegate* unmanaged[Cdecl]<nint, int*, nint>)Export("alcCreateContext");
        makeContextCurrent = (delegate* unmanaged[Cdecl]<nint, byte>)Export("alcMakeContextCurrent");
        destroyContext = (delegate* unmanaged[Cdecl]<nint, void>)Export("alcDestroyContext");
        isExtensionPresent = (delegate* unmanaged[Cdecl]<nint, byte*, byte>)Export("alcIsExtensionPresent");
        getIntegerv = (delegate* unmanaged[Cdecl]<nint, int, int, int*, void>)Export("alcGetIntegerv");
        getError = (delegate* unmanaged[Cdecl]<int>)Export("alGetError");
        genSources = (delegate* unmanaged[Cdecl]<int, uint*, void>)Export("alGenSources");
        deleteSources = (delegate* unmanaged[Cdecl]<int, uint*, void>)Export("alDeleteSources");
        genBuffers = (delegate* unmanaged[Cdecl]<int, uint*, void>)Export("alGenBuffers");
        deleteBuffers = (delegate* unmanaged[Cdecl]<int, uint*, void>)Export("alDeleteBuffers");
        bufferData = (delegate* unmanaged[Cdecl]<uint, int, void*, int, int, void>)Export("alBufferData");
        queueBuffers = (delegate* unmanaged[Cdecl]<uint, int, uint*, void>)Export("alSourceQueueBuffers");
        unqueueBuffers = (delegate* unmanaged[Cdecl]<uint, int, uint*, void>)Export("alSourceUnqueueBuffers");
        getSourcei = (delegate* unmanaged[Cdecl]<uint, int, int*, void>)Export("alGetSourcei");
        sourcei = (delegate* unmanaged[Cdecl]<uint, int, int, void>)Export("alSourcei");
        sourcef = (delegate* unmanaged[Cdecl]<uint, int, float, void>)Export("alSourcef");
        source3f = (delegate* unmanaged[Cdecl]<uint, int, float, float, float, void>)Export("alSource3f");
        sourcePlay = (delegate* unmanaged[Cdecl]<uint, void>)Export("alSourcePlay");
        sourcePause = (delegate* unmanaged[Cdecl]<uint, void>)Export("alSourcePause");
        sourceStop = (delegate* unmanaged[Cdecl]<uint, void>)Export("alSourceStop");
    }
}
