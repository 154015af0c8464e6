namespace Ember.Engine.Assets;

/// <summary>
/// Something baked into a bundle. A subclass says what it is <see cref="StoredAsAttribute"/> and has a constructor
/// that takes an <see cref="AssetSource"/>; templates can then name it in a field.
/// </summary>
public abstract class Asset(string name)
{
    protected Asset(AssetSource source)
        : this(source.Name) { }

    public string Name { get; } = name;

    public override string ToString() => Name;
}
