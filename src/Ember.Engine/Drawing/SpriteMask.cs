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

    /// <summary>
    /// In place of the sprite: rectangles fixed in the world, in the plane of the node, however the node moves. A
    /// reflection keeps to the floor that mirrors it this way.
    /// </summary>
    public IReadOnlyList<Rect>? Areas { get; set; }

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
        if (Areas is not null)
        {
            list.Transform = Matrix4x4.CreateTranslation(0, 0, Node.Position.Z) * view.Matrix;
            foreach (var area in Areas)
                list.Quad(
                    null,
                    new(area.Min, default, Color.White),
                    new(new(area.Max.X, area.Min.Y), default, Color.White),
                    new(area.Max, default, Color.White),
                    new(new(area.Min.X, area.Max.Y), default, Color.White)
                );
        }
        else if (Sprite is not null)
        {
            var size = Size ?? Sprite.Size * view.SpriteScale;
            list.Slanted(Sprite, default, new(size.X, 0), new(0, size.Y), Color.White);
        }
        list.UseMask(Inside);
        list.Tint = tint;
    }
}
