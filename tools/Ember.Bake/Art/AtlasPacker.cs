using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;

namespace Ember.Bake.Art;

/// <summary>Puts pictures into an atlas, each compressed by itself, so that a renderer unpacks only those that it draws.</summary>
public static class AtlasPacker
{
    public static List<BakedAsset> Pack(string bundle, string atlas, IEnumerable<Picture> pictures)
    {
        var entries = pictures
            .Select(each => new Atlas.Entry(each.Name, each.Encode(), each.Size, each.Pivot, each.Slice, each.IsOpaque))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);
        return [new(bundle, AssetKind.Atlas, atlas, Atlas.Write([.. entries]))];
    }
}
