using System.IO.Compression;
using Microsoft.Win32.SafeHandles;

namespace Ember.Engine.Assets;

/// <summary>
/// A bundle's file, held open, with its directory. Whatever is read through it comes from the file as it was opened:
/// the bake writes a new file and moves it into the old one's place, so an asset read before keeps its own bytes, and
/// what was read of the old file is never mixed with the new one's places.
/// </summary>
sealed class BundleFile
{
    const int BufferBytes = 4096;

    readonly SafeFileHandle handle;
    readonly string path;
    readonly (long Length, DateTime Written) opened;
    Dictionary<string, long>? starts;

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    /// <exception cref="InvalidDataException">It is not a zip archive.</exception>
    public BundleFile(string path)
    {
        this.path = path;
        handle = File.OpenHandle(path);
        try
        {
            opened = (RandomAccess.GetLength(handle), File.GetLastWriteTimeUtc(handle));
            Archive = new ZipArchive(Window(0), ZipArchiveMode.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public ZipArchive Archive { get; }

    /// <summary>Whether the file at the path is still the one that this holds open, as far as its length and time tell.</summary>
    public bool IsCurrent => new FileInfo(path) is { Exists: true } now && (now.Length, now.LastWriteTimeUtc) == opened;

    public ZipArchiveEntry? Find(AssetKind kind, string asset) => Archive.GetEntry(Bundle.EntryName(kind, asset));

    public Stream Open(AssetKind kind, string asset) => Entry(kind, asset).Open();

    /// <summary>
    /// The bytes from an offset on, in a stream that can seek. An uncompressed entry, as baked ones are, is read from
    /// the file itself and goes on past the asset's end: the caller knows where its part ends.
    /// </summary>
    public Stream Open(AssetKind kind, string asset, long from)
    {
        var entry = Entry(kind, asset);
        return Starts.TryGetValue(entry.FullName, out var start)
            ? Window(start + from)
            : new MemoryStream(ReadAll(kind, asset, pinned: false)) { Position = from };
    }

    /// <summary>The bytes where they lie in the file when the entry is uncompressed, else a pinned copy.</summary>
    public FixedBytes ReadFixed(AssetKind kind, string asset)
    {
        var entry = Entry(kind, asset);
        return Starts.TryGetValue(entry.FullName, out var start) && entry.Length > 0
            ? new(handle, start, (int)entry.Length)
            : new(ReadAll(kind, asset, pinned: true));
    }

    public byte[] ReadAll(AssetKind kind, string asset, bool pinned)
    {
        var entry = Entry(kind, asset);
        var bytes = GC.AllocateUninitializedArray<byte>((int)entry.Length, pinned);
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    Dictionary<string, long> Starts => starts ??= StoredEntries.Read(handle, path);

    BufferedStream Window(long from) => new(new FileWindow(handle, from), BufferBytes);

    ZipArchiveEntry Entry(AssetKind kind, string asset) =>
        Find(kind, asset) ?? throw new InvalidDataException($"The bundle {Path.GetFileName(path)} has lost {asset}");
}
