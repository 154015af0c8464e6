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

[AttributeUsage(AttributeTargets.Class)]
public sealed class StoredAsAttribute(AssetKind kind) : Attribute
{
    public AssetKind Kind => kind;
}
