using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>A sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's units; without it, the sprite's own size at the default zoom.</summary>
    public Vector2? Size { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Shade Shade { get; set; }

    /// <summary>Shows another sprite of the same atlas, or any sprite by its full name.</summary>
    public void SetSprite(string name)
    {
        if ((Sprite?.Atlas?.Find(name) ?? Runtime.Current.Assets.FindSprite(name)) is { } found)
            Sprite = found;
        else
            Log.Error($"There is no sprite '{name}' for {Node.Path}");
    }

    protected override void Draw(DrawList list, in View view, int part)
    {
        if (Sprite is null)
            return;
        var size = Size ?? Sprite.Size * view.SpriteScale;
        list.Shade = Shade;
        list.Slanted(Sprite, default, new(FlipX ? -size.X : size.X, 0), new(0, FlipY ? -size.Y : size.Y), Color);
    }
}
