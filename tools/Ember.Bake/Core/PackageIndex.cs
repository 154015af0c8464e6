/*
 * Derives from the finished assets what is needed to find them again: a mapping of names to
 * bundles, a manifest for each group of bundles, and two loose files that list paths. Describe
 * yields them lazily and in that order, each later one computed from a list that already holds the
 * mapping, so the mapping's own bundle is described as well. A group is the part of a bundle's
 * name before the first underscore, and it is also the folder that the bundle lies in.
 */
using System.Text;
using System.Text.Json;
using Ember.Engine.Assets;
using Ember.Engine.Templates;

namespace Ember.Bake.Core;

/// <summary>What describes a set of bundles: the asset-name index, each group's manifest, the group index and the engine's catalogue.</summary>
internal static class PackageIndex
{
    static readonly Dictionary<AssetKind, string> Sections = new()
    {
        [AssetKind.Texture] = "texture",
        [AssetKind.Template] = "prefab",
        [AssetKind.Audio] = "audio",
        [AssetKind.Text] = "txt",
        [AssetKind.Atlas] = "spriteatlas",
    };

    /// <summary>
    /// "a1_initdata" gives "a1/a1_initdata"; a group's manifest sits in a bundle named after the
    /// group, so "a1" gives "a1/a1".
    /// </summary>
    public static string PathOf(string bundle) => $"{GroupOf(bundle)}/{bundle}";

    public static IEnumerable<BakedAsset> Describe(List<BakedAsset> assets)
    {
        // Names must be unique within a kind across the bundles, since ToDictionary throws on a
        // second one. Kinds without a section, such as fonts, are left out.
        var mapping = Sections.ToDictionary(
            section => section.Value,
            section =>
                assets
                    .Where(asset => asset.Kind == section.Key)
                    .ToDictionary(asset => asset.Name, asset => asset.Bundle)
        );
        assets =
        [
            .. assets,
            new("a1_initdata", AssetKind.Text, "ABMapping", JsonSerializer.SerializeToUtf8Bytes(mapping)),
        ];
        yield return assets[^1];

        var dependencies = Dependencies(assets);
        // Sorting before grouping keeps the manifests the same whatever order the jobs delivered
        // their assets in.
        var groups = assets.Select(asset => asset.Bundle).Distinct().Order().ToLookup(GroupOf);
        foreach (var group in groups)
            yield return new(
                group.Key,
                AssetKind.Text,
                BundleManifest.AssetName,
                Lines(group.Select(bundle => string.Join(' ', [bundle, .. dependencies[bundle].Distinct().Order()])))
            );

        yield return BakedAsset.Loose(
            "ABPath.txt",
            JsonSerializer.SerializeToUtf8Bytes(groups.ToDictionary(group => group.Key, group => PathOf(group.Key)))
        );
        // The manifests yielded above were never added to the list, so the catalogue does not name
        // them.
        yield return BakedAsset.Loose(
            AssetLibrary.CatalogFile,
            Lines(assets.Select(asset => $"{Bundle.EntryName(asset.Kind, asset.Name)}\t{PathOf(asset.Bundle)}"))
        );
    }

    static string GroupOf(string bundle) => bundle.Split('_')[0];

    static byte[] Lines(IEnumerable<string> lines) => Encoding.UTF8.GetBytes(string.Join('\n', lines));

    /// <summary>A bundle depends on those that hold an asset which one of its templates names.</summary>
    static ILookup<string, string> Dependencies(List<BakedAsset> assets)
    {
        // Only the part before the first slash is looked up, whatever the asset's kind: "fx/leaf"
        // asks who holds "fx". Texts that name no asset find an empty group and drop out.
        var homes = assets.ToLookup(asset => asset.Name, asset => asset.Bundle);
        return (
            from asset in assets
            where asset.Kind == AssetKind.Template
            from text in Texts(Data.Read(asset.Bytes))
            from home in homes[text.Split('/')[0]]
            where home != asset.Bundle
            select (asset.Bundle, home)
        ).ToLookup(pair => pair.Bundle, pair => pair.home);
    }

    /// <summary>
    /// Walks the values at every depth; the keys of a map are not looked at.
    /// </summary>
    static IEnumerable<string> Texts(Data data) =>
        data.Text is { } text ? [text] : (data.Items ?? data.Pairs.Select(pair => pair.Value)).SelectMany(Texts);
}
