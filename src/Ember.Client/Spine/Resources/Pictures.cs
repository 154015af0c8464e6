using Ember.Engine;
using Ember.Engine.Drawing;

namespace Ember.Client.Spine;

/// <summary>Pictures that tables and records name without saying where they are: a texture, or a sprite of one of the icon atlases.</summary>
public static class Pictures
{
    static readonly string[] IconAtlases = ["monsters", "items", "faces", "icons"];

    /// <summary>The picture of this name; a missing one is logged as an error.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite is null)
            Log.Error($"The picture '{name}' is missing from the packed bundles");
        return sprite;
    }

    public static Sprite? Find(string name) =>
        Runtime.Current.Assets.FindSprite(name)
        ?? IconAtlases
            .Select(atlas => Runtime.Current.Assets.Find<Atlas>(atlas)?.Find(name))
            .FirstOrDefault(sprite => sprite is not null);
}
