using System.Runtime.InteropServices;

namespace Ember.Desktop.Hosting;

/// <summary>
/// The C library's allocator, which the graphics driver uses for textures. Left alone, it answers a freed large block
/// by serving all blocks up to that size from its heap, where freed ones stay with the process.
/// </summary>
internal static class NativeHeap
{
    const string Library = "libc.so.6";
    const int MapThreshold = -3;
    const int SmallestMappedBytes = 128 << 10;

    /// <summary>Keeps every large block in a mapping of its own, which goes back to the system when it is freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThreshold, SmallestMappedBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc has no such setting.
        }
    }

    /// <summary>Hands the free pages inside the heap back to the system; it takes a millisecond or less.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc has no such call.
        }
    }

    [DllImport(Library, EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keptBytes);

    [DllImport(Library, EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
