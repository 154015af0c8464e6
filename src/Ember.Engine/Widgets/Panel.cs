using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>
/// A layer of widgets; a widget outside every panel is neither drawn nor hit. Panels are drawn by depth, and equal
/// depths in tree order. A nested panel's depth counts from its parent's, and without one it is drawn in its place.
/// </summary>
public sealed class Panel : Widget
{
    public Panel() => Size = DrawList.Screen.Size;

    /// <summary>Hides whatever lies outside its rectangle, from the eye and from the pointer.</summary>
    public bool Clip { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Canvas.Current.Panels.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Canvas.Current.Panels.Remove(this);
    }
}
