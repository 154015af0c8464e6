using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Drawing;

/// <summary>Shows the renderers on and below its node only inside, or only outside, the outline of a sprite.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's units; without it, the sprite's own size.</summary>
    public Vector2? Size { get; set; }
    public float Cutoff { get; set; } = 0.5f;
    public bool Inside { get; set; } = true;

    protected override void Awake()
    {
        foreach (var renderer in Node.GetAllInChildren<Renderer>())
            renderer.Rehome();
    }

    internal void Apply(DrawList list, in View view)
    {
        var tint = list.Tint;
        list.BeginMask(Cutoff);
        (list.Transform, list.Tint) = (Node.WorldMatrix * view.Matrix, Color.White);
        (list.Blend, list.Shade) = (Blend.Alpha, Shade.Normal);
        if (Sprite is not null)
        {
            var size = Size ?? Sprite.Size * view.SpriteScale;
            list.Slanted(Sprite, default, new(size.X, 0), new(0, size.Y), Color.White);
        }
        list.UseMask(Inside);
        list.Tint = tint;
    }
}
