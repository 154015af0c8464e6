using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>
/// The few calls of the sound library that the music needs, in the very copy that MonoGame loaded and plays through.
/// Each is a bare function pointer, so that a call allocates nothing.
/// </summary>
internal static unsafe class OpenAl
{
    public const int FormatMono16 = 0x1101;
    public const int FormatStereo16 = 0x1103;

    public const int SourceRelative = 0x202;
    public const int Gain = 0x100A;
    public const int Buffer = 0x1009;
    public const int SourceState = 0x1010;
    public const int BuffersQueued = 0x1015;
    public const int BuffersProcessed = 0x1016;

    public const int Playing = 0x1012;
    public const int Paused = 0x1013;

    static delegate* unmanaged[Cdecl]<nint> getCurrentContext;
    static delegate* unmanaged[Cdecl]<nint, nint> getContextsDevice;
    static delegate* unmanaged[Cdecl]<nint, int*, nint> createContext;
    static delegate* unmanaged[Cdecl]<nint, byte> setThreadContext;
    static delegate* unmanaged[Cdecl]<int> getError;
    static delegate* unmanaged[Cdecl]<int, uint*, void> genSources;
    static delegate* unmanaged[Cdecl]<int, uint*, void> deleteSources;
    static delegate* unmanaged[Cdecl]<int, uint*, void> genBuffers;
    static delegate* unmanaged[Cdecl]<int, uint*, void> deleteBuffers;
    static delegate* unmanaged[Cdecl]<uint, int, void*, int, int, void> bufferData;
    static delegate* unmanaged[Cdecl]<uint, int, uint*, void> queueBuffers;
    static delegate* unmanaged[Cdecl]<uint, int, uint*, void> unqueueBuffers;
    static delegate* unmanaged[Cdecl]<uint, int, int*, void> getSourcei;
    static delegate* unmanaged[Cdecl]<uint, int, int, void> sourcei;
    static delegate* unmanaged[Cdecl]<uint, int, float, void> sourcef;
    static delegate* unmanaged[Cdecl]<uint, void> sourcePlay;
    static delegate* unmanaged[Cdecl]<uint, void> sourcePause;
    static delegate* unmanaged[Cdecl]<uint, void> sourceStop;

    static string[] FileNames =>
        OperatingSystem.IsWindows() ? ["openal.dll", "soft_oal.dll", "OpenAL32.dll"]
        : OperatingSystem.IsMacOS() ? ["libopenal.dylib", "libopenal.1.dylib"]
        : ["libopenal.so", "libopenal.so.1"];

    /// <summary>
    /// Makes a context of the music's own on the device that MonoGame opened, which must have been done. It is null,
    /// with the reason, when the library is not the one MonoGame plays through or cannot keep a context per thread.
    /// </summary>
    public static nint CreateMusicContext(out string? failure)
    {
        failure = null;
        var assembly = typeof(SoundEffect).Assembly;
        var library = FileNames.Select(name => Load(name, assembly)).FirstOrDefault(handle => handle != 0);
        if (library == 0)
            return Fail("the sound library is not found", out failure);
        try
        {
            Bind(library);
        }
        catch (EntryPointNotFoundException exception)
        {
            return Fail(exception.Message, out failure);
        }

        // Another copy of the library than MonoGame's would have no context current yet.
        var shared = getCurrentContext();
        var device = shared == 0 ? 0 : getContextsDevice(shared);
        if (device == 0)
            return Fail("the sound library has no device open", out failure);
        nint setter = 0;
        fixed (byte* name = "ALC_EXT_thread_local_context\0"u8)
            if (IsExtensionPresent(library, device, name))
                setter = GetProcAddress(library, "alcSetThreadContext\0"u8);
        if (setter == 0)
            return Fail("the sound library cannot keep a context for one thread", out failure);
        setThreadContext = (delegate* unmanaged[Cdecl]<nint, byte>)setter;

        var context = createContext(device, null);
        return context != 0 ? context : Fail("the sound device takes no second context", out failure);
    }

    /// <summary>Directs the calls of this thread to a context, or back to the shared one with 0.</summary>
    public static bool SetThreadContext(nint context) => setThreadContext(context) != 0;

    public static int GetError() => getError();

    public static void GenSources(int count, uint* sources) => genSources(count, sources);

    public static void DeleteSources(int count, uint* sources) => deleteSources(count, sources);

    public static void GenBuffers(int count, uint* buffers) => genBuffers(count, buffers);

    public static void DeleteBuffers(int count, uint* buffers) => deleteBuffers(count, buffers);

    public static void BufferData(uint buffer, int format, ReadOnlySpan<byte> samples, int sampleRate)
    {
        fixed (byte* start = samples)
            bufferData(buffer, format, start, samples.Length, sampleRate);
    }

    public static void QueueBuffers(uint source, int count, uint* buffers) => queueBuffers(source, count, buffers);

    public static void UnqueueBuffers(uint source, int count, uint* buffers) => unqueueBuffers(source, count, buffers);

    public static int GetSource(uint source, int parameter)
    {
        int value;
        getSourcei(source, parameter, &value);
        return value;
    }

    public static void SetSource(uint source, int parameter, int value) => sourcei(source, parameter, value);

    public static void SetSource(uint source, int parameter, float value) => sourcef(source, parameter, value);

    public static void Play(uint source) => sourcePlay(source);

    public static void Pause(uint source) => sourcePause(source);

    public static void Stop(uint source) => sourceStop(source);

    static nint Load(string name, Assembly assembly) =>
        NativeLibrary.TryLoad(name, assembly, null, out var handle) ? handle : 0;

    static nint Fail(string reason, out string failure)
    {
        failure = reason;
        return 0;
    }

    static bool IsExtensionPresent(nint library, nint device, byte* name) =>
        ((delegate* unmanaged[Cdecl]<nint, byte*, byte>)NativeLibrary.GetExport(library, "alcIsExtensionPresent"))(
            device,
            name
        ) != 0;

    static nint GetProcAddress(nint library, ReadOnlySpan<byte> name)
    {
        var get = (delegate* unmanaged[Cdecl]<nint, byte*, nint>)NativeLibrary.GetExport(library, "alcGetProcAddress");
        fixed (byte* start = name)
            return get(0, start);
    }

    static void Bind(nint library)
    {
        nint Export(string name) => NativeLibrary.GetExport(library, name);

        getCurrentContext = (delegate* unmanaged[Cdecl]<nint>)Export("alcGetCurrentContext");
        getContextsDevice = (delegate* unmanaged[Cdecl]<nint, nint>)Export("alcGetContextsDevice");
        createContext = (delegate* unmanaged[Cdecl]<nint, int*, nint>)Export("alcCreateContext");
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
        sourcePlay = (delegate* unmanaged[Cdecl]<uint, void>)Export("alSourcePlay");
        sourcePause = (delegate* unmanaged[Cdecl]<uint, void>)Export("alSourcePause");
        sourceStop = (delegate* unmanaged[Cdecl]<uint, void>)Export("alSourceStop");
    }
}
