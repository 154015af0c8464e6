using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>Draws the particles and sprites on and below its node at its own place among the widgets.</summary>
public sealed class EffectSlot : Widget, IRendererHost
{
    protected internal override void Draw(DrawList list) => Renderer.DrawHosted(this, list);
}
