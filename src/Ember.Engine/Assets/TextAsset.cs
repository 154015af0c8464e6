using System.Text;

namespace Ember.Engine.Assets;

/// <summary>An asset that is plain bytes or text.</summary>
[StoredAs(AssetKind.Text)]
public sealed class TextAsset(AssetSource source) : Asset(source.Name)
{
    public byte[] Bytes => source.ReadAll();
    public string Text => Encoding.UTF8.GetString(Bytes);
}
