using Ember.Engine.Drawing;

namespace Ember.Engine.Assets;

/// <summary>
/// The packaged assets folder. Its catalogue says which bundle holds each asset, so that the names inside a template
/// resolve by themselves.
/// </summary>
public sealed class AssetLibrary(string folder) : IDisposable
{
    /// <summary>One line for each asset: "kind/name", a tab, and the bundle's path inside the folder.</summary>
    public const string CatalogFile = "catalog.txt";
    public const string ResourcesFolder = "Resources";

    readonly Dictionary<string, Bundle> bundles = [];
    readonly Dictionary<(Type, string), Bundle?> homes = [];
    Dictionary<string, string>? catalog;

    /// <summary>Raised when the game lets go of assets; a renderer then drops the textures that it no longer draws.</summary>
    public event Action? UnloadingUnused;

    public string Folder { get; } = Path.GetFullPath(folder);

    Dictionary<string, string> Catalog =>
        catalog ??= File.ReadLines(Path.Combine(Folder, CatalogFile))
            .Select(line => line.Split('\t'))
            .ToDictionary(cells => cells[0], cells => cells[^1]);

    /// <summary>The "assets" folder beside the program or, in a source tree, in a folder above it.</summary>
    public static string Locate()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
            if (File.Exists(Path.Combine(above.FullName, "assets", CatalogFile)))
                return Path.Combine(above.FullName, "assets");
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    /// <summary>The bundle in this file, or null when the file is missing or damaged.</summary>
    public Bundle? OpenBundle(string path) => BundleAt(path) is var bundle && bundle.TryOpen() ? bundle : null;

    public T? Find<T>(string name)
        where T : Asset => (T?)Find(typeof(T), name);

    public Asset? Find(Type type, string name)
    {
        if (!homes.TryGetValue((type, name), out var bundle))
            homes[(type, name)] = bundle = Catalog.TryGetValue(
                Bundle.EntryName(Bundle.KindOf(type), name),
                out var path
            )
                ? BundleAt(path)
                : null;
        return bundle?.Load(type, name);
    }

    public T Require<T>(string name)
        where T : Asset => Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} '{name}'");

    /// <summary>"atlas/name" is a sprite of an atlas; a plain name is a whole texture.</summary>
    public Sprite? FindSprite(string name) =>
        name.Split('/', 2) is [var atlas, var sprite] ? Find<Atlas>(atlas)?.Find(sprite) : Find<Texture>(name)?.Sprite;

    public Sprite RequireSprite(string name) =>
        FindSprite(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'");

    public IEnumerable<string> Names(AssetKind kind)
    {
        var prefix = Bundle.EntryName(kind, "");
        return Catalog
            .Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => key[prefix.Length..]);
    }

    /// <summary>A packaged resource that lies outside the bundles, or null.</summary>
    public byte[]? ReadResource(string name) =>
        Path.Combine(Folder, ResourcesFolder, name) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void UnloadUnused() => UnloadingUnused?.Invoke();

    public void Dispose()
    {
        foreach (var bundle in bundles.Values)
            bundle.Unload(thorough: true);
    }

    Bundle BundleAt(string path)
    {
        path = Path.GetFullPath(path, Folder);
        if (!bundles.TryGetValue(path, out var bundle))
            bundles[path] = bundle = new(path);
        return bundle;
    }
}
