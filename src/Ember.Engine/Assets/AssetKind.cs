namespace Ember.Engine.Assets;

/// <summary>The name spaces of a bundle: an asset's name is unique within its kind.</summary>
public enum AssetKind
{
    Texture,
    Template,
    Audio,

    /// <summary>Text or raw bytes, also those of formats such as tile maps and clip sets.</summary>
    Text,
    Atlas,
    Font,
}

/// <summary>The kind under which bundles hold assets of this class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StoredAsAttribute(AssetKind kind) : Attribute
{
    public AssetKind Kind => kind;
}
