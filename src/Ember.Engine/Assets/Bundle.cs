using System.IO.Compression;
using System.Reflection;

namespace Ember.Engine.Assets;

/// <summary>A file of assets: an uncompressed zip archive with one entry "kind/name" for each.</summary>
public sealed class Bundle(string path)
{
    const int BufferBytes = 4096;

    readonly Dictionary<(Type, string), Asset> loaded = [];
    ZipArchive? archive;
    Dictionary<string, long>? starts;

    public string Name { get; } = Path.GetFileName(path);

    ZipArchive Archive => archive ??= ZipFile.OpenRead(path);

    public static string EntryName(AssetKind kind, string name) => $"{kind}/{name}";

    public static AssetKind KindOf(Type type) =>
        type.GetCustomAttribute<StoredAsAttribute>()?.Kind
        ?? throw new ArgumentException($"{type.Name} is not stored in bundles");

    /// <summary>Opens the file; false when it is missing or damaged.</summary>
    public bool TryOpen()
    {
        try
        {
            return Archive.Entries.Count > 0;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Unload(thorough: true);
            return false;
        }
    }

    public T? Load<T>(string name)
        where T : Asset => (T?)Load(typeof(T), name);

    public Asset? Load(Type type, string name)
    {
        if (loaded.TryGetValue((type, name), out var asset))
            return asset;

        var kind = KindOf(type);
        if (Archive.GetEntry(EntryName(kind, name)) is null)
            return null;
        var constructor = type.GetConstructor([typeof(AssetSource)])!;
        object[] arguments = [new AssetSource(this, kind, name)];
        return loaded[(type, name)] = (Asset)
            constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Closes the file; a thorough unload also forgets the assets that were read from it.</summary>
    public void Unload(bool thorough)
    {
        archive?.Dispose();
        (archive, starts) = (null, null);
        if (thorough)
            loaded.Clear();
    }

    internal Stream Open(AssetKind kind, string name) => Entry(kind, name).Open();

    /// <summary>
    /// The bytes from an offset on, in a stream that can seek. An uncompressed entry, as baked ones are, is read from
    /// the file itself and goes on past the asset's end: the caller knows where its part ends.
    /// </summary>
    internal Stream Open(AssetKind kind, string name, long from)
    {
        var entry = Entry(kind, name);
        if (!(starts ??= StoredEntries.Read(path)).TryGetValue(entry.FullName, out var start))
            return new MemoryStream(ReadAll(kind, name, pinned: false)) { Position = from };
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferBytes)
        {
            Position = start + from,
        };
    }

    /// <summary>The bytes where they lie in the file when the entry is uncompressed, else a pinned copy.</summary>
    internal FixedBytes ReadFixed(AssetKind kind, string name)
    {
        var entry = Entry(kind, name);
        return (starts ??= StoredEntries.Read(path)).TryGetValue(entry.FullName, out var start) && entry.Length > 0
            ? new(path, start, (int)entry.Length)
            : new(ReadAll(kind, name, pinned: true));
    }

    internal byte[] ReadAll(AssetKind kind, string name, bool pinned)
    {
        var entry = Entry(kind, name);
        var bytes = GC.AllocateUninitializedArray<byte>((int)entry.Length, pinned);
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    ZipArchiveEntry Entry(AssetKind kind, string name) =>
        Archive.GetEntry(EntryName(kind, name)) ?? throw new InvalidDataException($"The bundle {Name} has lost {name}");
}
