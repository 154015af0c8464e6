using Ember.Engine.Assets;

namespace Ember.Bake.Core;

/// <summary>An asset on its way into a bundle, whose name is its group, "_" and a rest ("a1_ui").</summary>
public sealed record BakedAsset(string Bundle, AssetKind Kind, string Name, byte[] Bytes)
{
    public bool IsLoose => Bundle == "";

    /// <summary>Gives way to another job's asset of the same name.</summary>
    public bool IsFallback { get; init; }

    /// <summary>A plain file of the assets folder, such as "Resources/Items".</summary>
    public static BakedAsset Loose(string path, byte[] bytes) => new("", AssetKind.Text, path, bytes);
}
