using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Places its node's shown children. It does so by itself when widgets below it come, go or change size.</summary>
public abstract class Layout : Component, ILayout
{
    /// <summary>The point of the block of children that lies at the node.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Places the children now, for a caller that reads their places in the same frame.</summary>
    public void Reposition() => Place([.. Node.Children.Where(child => child.Active)]);

    protected override void OnEnable() => Canvas.Current.Layouts.InvalidateAbove(Node);

    protected abstract void Place(List<Node> children);
}
