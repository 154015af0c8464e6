using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>A rectangle of the UI. On its own it is invisible: a frame for its children, or the shape of a hitbox.</summary>
public class Widget : Component, IFading
{
    Vector2 size;
    bool isAwake;

    /// <summary>The anchor point that the node's position already includes; bound so that a clone remembers it.</summary>
    [Bind(Optional = true)]
    Vector2 anchoredAt;

    public event Action? Resized;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;
            size = value;
            if (isAwake)
                OnResized();
        }
    }

    [Transient]
    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    [Transient]
    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The point of the rectangle that lies at the node.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>The point of the parent's widget from which the node's place counts, and which it follows.</summary>
    public Pivot? Anchor { get; set; }

    /// <summary>Stretches it over the parent's widget, this far inside its left, top, right and bottom edges.</summary>
    public Vector4? Inset { get; set; }

    /// <summary>Stretches its width alone, this far inside the parent's left and right edges.</summary>
    public Vector2? InsetX { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Fades it and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Greys it and everything below it.</summary>
    public bool Grey { get; set; }

    /// <summary>Lifts it and everything below it out of tree order: higher is drawn later. Depths add up down the tree.</summary>
    public int Depth { get; set; }

    public virtual Rect LocalRect
    {
        get
        {
            var corner = -size * Pivot.Fraction();
            return new(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public Rect WorldRect => Bounds.InWorld(LocalRect, Node);

    private protected bool IsAwake => isAwake;

    /// <summary>Draws it in its node's own space.</summary>
    protected internal virtual void Draw(DrawList list) { }

    protected override void Awake()
    {
        FollowParent();
        isAwake = true;
    }

    protected override void OnEnable() => Canvas.Current.Layouts.InvalidateAbove(Node);

    protected override void OnDisable() => Canvas.Current.Layouts.InvalidateAbove(Node);

    protected override void OnHierarchyChanged()
    {
        FollowParent();
        Canvas.Current.Layouts.InvalidateAbove(Node);
    }

    private protected virtual void OnResized()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Get<Widget>() is { isAwake: true } child)
                child.FollowParent();
        Canvas.Current.Layouts.InvalidateAbove(Node);
        Resized?.Invoke();
    }

    void FollowParent()
    {
        if (Anchor is null && Inset is null && InsetX is null)
            return;

        var frame = Node.Parent?.Get<Widget>()?.LocalRect ?? DrawList.Screen;
        if (Anchor is { } anchor)
        {
            var point = frame.Min + frame.Size * anchor.Fraction();
            Node.LocalXY += point - anchoredAt;
            anchoredAt = point;
        }

        if (Inset is { } inset)
        {
            Size = frame.Size - new Vector2(inset.X + inset.Z, inset.Y + inset.W);
            Node.LocalXY = frame.Min + new Vector2(inset.X, inset.W) + size * Pivot.Fraction();
        }
        else if (InsetX is { } sides)
        {
            Width = frame.Width - sides.X - sides.Y;
            Node.LocalXY = Node.LocalXY with { X = frame.X + sides.X + size.X * Pivot.Fraction().X };
        }
    }
}
