using System.Reflection;

namespace Ember.Engine.Assets;

/// <summary>A file of assets: an uncompressed zip archive with one entry "kind/name" for each.</summary>
public sealed class Bundle(string path)
{
    readonly Dictionary<(Type, string), Asset> loaded = [];
    BundleFile? file;

    /// <summary>The file last opened; the next opening takes it again unless another file has taken its place.</summary>
    BundleFile? last;

    public string Name { get; } = Path.GetFileName(path);

    BundleFile File => file ??= last is { IsCurrent: true } ? last : last = new(path);

    public static string EntryName(AssetKind kind, string name) => $"{kind}/{name}";

    public static AssetKind KindOf(Type type) =>
        type.GetCustomAttribute<StoredAsAttribute>()?.Kind
        ?? throw new ArgumentException($"{type.Name} is not stored in bundles");

    /// <summary>Opens the file; false when it is missing or damaged.</summary>
    public bool TryOpen()
    {
        try
        {
            return File.Archive.Entries.Count > 0;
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
        if (File.Find(kind, name) is null)
            return null;
        var constructor = type.GetConstructor([typeof(AssetSource)])!;
        object[] arguments = [new AssetSource(File, kind, name)];
        return loaded[(type, name)] = (Asset)
            constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>
    /// Lets go of the file. The next asset is read from whatever file then lies at the path, which is opened anew only
    /// if it is another; the assets already read keep reading the file they came from. A thorough unload also forgets
    /// them.
    /// </summary>
    public void Unload(bool thorough)
    {
        file = null;
        if (thorough)
            loaded.Clear();
    }
}
