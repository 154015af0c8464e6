using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;

namespace Ember.Bake.Art;

/// <summary>
/// Puts pictures into an atlas, each compressed by itself, so that a renderer unpacks only those that it draws. As
/// each entry stands alone, the pictures of one source are packed apart and kept so, and the atlas is joined from them.
/// </summary>
public static class AtlasPacker
{
    const int CountSize = sizeof(int);

    public static List<BakedAsset> Pack(string bundle, string atlas, IEnumerable<Picture> pictures) =>
        Join(bundle, atlas, Pieces(bundle, pictures));

    /// <summary>Each picture as an atlas of its own, named as the picture.</summary>
    public static List<BakedAsset> Pieces(string bundle, IEnumerable<Picture> pictures) =>
        [
            .. pictures.Select(each => new BakedAsset(
                bundle,
                AssetKind.Atlas,
                each.Name,
                Atlas.Write([new(each.Name, each.Encode(), each.Size, each.Pivot, each.Slice, each.IsOpaque)])
            )),
        ];

    /// <summary>One atlas of the pieces' entries, in the order of their names.</summary>
    public static List<BakedAsset> Join(string bundle, string atlas, IEnumerable<BakedAsset> pieces)
    {
        var ordered = pieces.OrderBy(piece => piece.Name, StringComparer.Ordinal).ToList();
        var stream = new MemoryStream();
        stream.Write(BitConverter.GetBytes(ordered.Count));
        foreach (var piece in ordered)
            stream.Write(piece.Bytes.AsSpan(CountSize));
        return [new(bundle, AssetKind.Atlas, atlas, stream.ToArray())];
    }
}
