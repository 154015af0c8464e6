using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Engine.Effects;

/// <summary>Something drawn over the whole screen while it is live: by default above the cameras and below the widgets.</summary>
public abstract class ScreenEffect : Component, IDrawPass, IFading
{
    public int Depth { get; set; } = Compositor.WidgetDepth / 2;
    public Color Color { get; set; } = Color.Black;

    float IFading.Alpha
    {
        set => Color = Color with { A = value };
    }

    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Compositor.Current.Add(this);

    protected override void OnDisable() => Compositor.Current.Remove(this);
}
