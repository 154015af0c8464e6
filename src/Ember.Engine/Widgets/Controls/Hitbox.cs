using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>
/// An area that takes the pointer and hides what is behind it; while it is not enabled, taps pass through. Assigning a
/// listener replaces the last one.
/// </summary>
public class Hitbox : Component
{
    /// <summary>Around the node. Without it the area is that of the node's widget, or of the widgets below it.</summary>
    public Vector2? Size { get; set; }

    /// <summary>A key that clicks it while the pointer could.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The back key clicks it too: it is the one way out of the box it sits in, as a result's OK is.</summary>
    public bool Closes { get; set; }

    public Action? Clicked { get; set; }

    /// <summary>True when the pointer goes down on it, and false when that press ends in whatever way.</summary>
    public Action<bool>? Pressed { get; set; }
    public Action? DragStarted { get; set; }

    /// <summary>Takes the pointer's movement since the last call.</summary>
    public Action<Vector2>? Dragged { get; set; }
    public Action? DragEnded { get; set; }

    /// <summary>A drag entered it; it is given the node on which the drag began.</summary>
    public Action<Node>? DragOver { get; set; }
    public Action<Node>? DragOut { get; set; }
    public Action<Node>? Dropped { get; set; }

    public bool IsPressed { get; private set; }
    public Rect LocalRect => Size is { } size ? Rect.Around(Vector2.Zero, size) : Bounds.Of(Node);
    public Rect WorldRect => Bounds.InWorld(LocalRect, Node);

    /// <summary>Whether it keeps a drag for itself; otherwise the drag goes to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => DragStarted is not null || Dragged is not null;

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    internal bool Contains(Vector2 point) => LocalRect is { IsEmpty: false } rect && rect.Contains(ToLocal(point));

    protected internal virtual void Press(bool isDown)
    {
        IsPressed = isDown;
        Pressed?.Invoke(isDown);
    }

    protected internal virtual void BeginDrag() => DragStarted?.Invoke();

    protected internal virtual void Drag(Vector2 movement) => Dragged?.Invoke(movement);

    protected internal virtual void EndDrag() => DragEnded?.Invoke();

    protected Vector2 ToLocal(Vector2 point)
    {
        var local = Node.ToLocal(new(point, 0));
        return new(local.X, local.Y);
    }
}
