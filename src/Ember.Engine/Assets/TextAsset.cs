using System.Text;

namespace Ember.Engine.Assets;

[StoredAs(AssetKind.Text)]
public sealed class TextAsset(AssetSource source) : Asset(source.Name)
{
    public byte[] Bytes => source.ReadAll();
    public string Text => Encoding.UTF8.GetString(Bytes);
}
