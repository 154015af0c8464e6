namespace Ember.Engine.Assets;

/// <summary>Where an asset's bytes lie. It can be opened again at any time, also after its bundle was unloaded.</summary>
public sealed record AssetSource(Bundle Bundle, AssetKind Kind, string Name)
{
    public Stream Open() => Bundle.Open(Kind, Name);

    public byte[] ReadAll(bool pinned = false) => Bundle.ReadAll(Kind, Name, pinned);
}
