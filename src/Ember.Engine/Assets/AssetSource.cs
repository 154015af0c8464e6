namespace Ember.Engine.Assets;

/// <summary>
/// Where an asset's bytes lie: in its bundle's file as it was when the asset was read. It can be opened again at any
/// time, also after its bundle was unloaded or a new file took the old one's place.
/// </summary>
public sealed class AssetSource
{
    readonly BundleFile file;

    internal AssetSource(BundleFile file, AssetKind kind, string name) => (this.file, Kind, Name) = (file, kind, name);

    public AssetKind Kind { get; }
    public string Name { get; }

    public Stream Open() => file.Open(Kind, Name);

    /// <summary>
    /// The bytes from an offset on, in a stream that can seek and may go on past the asset's end. Its position counts
    /// from wherever it starts.
    /// </summary>
    public Stream Open(long from) => file.Open(Kind, Name, from);

    /// <summary>Another asset of the same kind in the same file, if there is one by that name.</summary>
    public AssetSource? Beside(string name) => file.Find(Kind, name) is null ? null : new(file, Kind, name);

    public byte[] ReadAll() => file.ReadAll(Kind, Name, pinned: false);

    public FixedBytes ReadFixed() => file.ReadFixed(Kind, Name);
}
