namespace Ember.Engine.Assets;

/// <summary>Where an asset's bytes lie. It can be opened again at any time, also after its bundle was unloaded.</summary>
public sealed record AssetSource(Bundle Bundle, AssetKind Kind, string Name)
{
    public Stream Open() => Bundle.Open(Kind, Name);

    /// <summary>
    /// The bytes from an offset on, in a stream that can seek and may go on past the asset's end. Its position counts
    /// from wherever it starts.
    /// </summary>
    public Stream Open(long from) => Bundle.Open(Kind, Name, from);

    public byte[] ReadAll() => Bundle.ReadAll(Kind, Name, pinned: false);

    public FixedBytes ReadFixed() => Bundle.ReadFixed(Kind, Name);
}
