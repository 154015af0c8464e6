namespace Ember.Engine.Assets;

/// <summary>For each bundle of a group, every bundle that it depends on. One line each: the name, then its dependencies.</summary>
[StoredAs(AssetKind.Text)]
public sealed class BundleManifest : Asset
{
    public const string AssetName = "manifest";

    readonly Dictionary<string, string[]> dependencies;

    public BundleManifest(AssetSource source)
        : base(source) =>
        dependencies = new TextAsset(source)
            .Text.Split('\n')
            .Select(line => line.Split(' '))
            .ToDictionary(names => names[0], names => names[1..]);

    public IReadOnlyList<string> DependenciesOf(string bundle) => dependencies.GetValueOrDefault(bundle, []);
}
