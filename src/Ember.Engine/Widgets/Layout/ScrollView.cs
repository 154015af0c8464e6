using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>
/// Slides its content through its node's clipping panel by drag, fling, wheel or thumb. It places the content along its
/// axis itself, so that the content's start meets the view's.
/// </summary>
public class ScrollView : Hitbox, ILayout
{
    const float WheelStep = 96;
    const float Friction = 5;
    const float RestSpeed = 10;
    const float Spring = 16;
    const float OverscrollDrag = 0.35f;
    const float ThumbMargin = 8;
    const float ShortestThumb = 40;

    [Bind]
    public Node Content = null!;

    [Bind(Optional = true)]
    public Image? Thumb;

    Rect extent;
    float offset;
    float speed;
    float draggedThisFrame;
    float? destination;
    bool isDragging;

    public bool Horizontal { get; set; }

    /// <summary>Room before and after the content.</summary>
    public float Padding { get; set; } = 8;

    /// <summary>
    /// The height of a line of text, for a view of text: it then comes to rest only where a whole line begins at its
    /// start, so that no line is cut there. Its length should be the padding and whole lines, so none is cut at its end.
    /// </summary>
    public float Step { get; set; }

    /// <summary>How far it has scrolled, from 0 to <see cref="Range"/>.</summary>
    [Transient]
    public float Offset
    {
        get => offset;
        set
        {
            Stop();
            offset = value;
            Canvas.Current.Layouts.InvalidateAbove(Node);
            Reposition();
        }
    }

    public float Range =>
        Math.Max(Along(extent.Size) + 2 * Padding - Along(View.Size), 0) is var range && Step > 0
            ? MathF.Ceiling((range - Padding) / Step) * Step
            : range;
    public bool CanScroll => Range > 0;

    protected Rect View => LocalRect;

    public void ResetPosition() => Offset = 0;

    /// <summary>Scrolls no further than it takes to show a node of the content.</summary>
    public void ScrollTo(Node node)
    {
        Canvas.Current.Layouts.Flush();
        var world = Bounds.InWorld(Bounds.Of(node), node);
        var rect = Rect.Between(ToLocal(world.Min), ToLocal(world.Max));
        Uncover(offset + (Horizontal ? rect.X - View.X : View.MaxY - rect.MaxY), Along(rect.Size));
    }

    /// <summary>Measures the content again; needed only after moving its nodes by hand.</summary>
    public void Reposition()
    {
        extent = Measure();
        MoveTo(isDragging || speed != 0 ? offset : Clamped(offset));
    }

    internal void Stop() => (speed, destination) = (0, null);

    internal void Wheel(float notches) =>
        (speed, destination) = (0, Snapped((destination ?? offset) - notches * WheelStep));

    protected override void Awake() => Thumb?.Node.Hitbox().Dragged = DragThumb;

    protected override void OnEnable() => Canvas.Current.Layouts.InvalidateAbove(Node);

    protected override void Update()
    {
        if (isDragging)
        {
            speed = float.Lerp(speed, draggedThisFrame / Math.Max(Time.Delta, 0.001f), 0.5f);
            draggedThisFrame = 0;
        }
        else if (destination is { } target)
            Approach(Clamped(target));
        else if (offset != Clamped(offset))
            (speed, destination) = (0, offset);
        else if (speed != 0)
        {
            MoveTo(offset + speed * Time.Delta);
            speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * Time.Delta);
        }
        else if (offset != Snapped(offset) && Thumb?.Node.Hitbox() is not { IsPressed: true })
            destination = Snapped(offset);
    }

    protected internal override void BeginDrag()
    {
        isDragging = true;
        base.BeginDrag();
    }

    protected internal override void Drag(Vector2 movement)
    {
        var step = Forward(movement) * (offset == Clamped(offset) ? 1 : OverscrollDrag);
        draggedThisFrame += step;
        MoveTo(offset + step);
        base.Drag(movement);
    }

    protected internal override void EndDrag()
    {
        (isDragging, draggedThisFrame) = (false, 0);
        base.EndDrag();
    }

    /// <summary>The extent of the content, in the content's own space.</summary>
    protected virtual Rect Measure() => Bounds.Of(Content);

    protected virtual void OnScrolled() { }

    protected float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    /// <summary>Scrolls to show a stretch that begins this far from the view's start when nothing is scrolled.</summary>
    protected void Uncover(float start, float length) =>
        Offset = Math.Min(Math.Max(offset, start + length + Padding - Along(View.Size)), start - Padding);

    float Clamped(float value) => Math.Clamp(value, 0, Range);

    float Snapped(float value) => Clamped(Step > 0 ? MathF.Round(value / Step) * Step : value);

    float Forward(Vector2 movement) => Along((ToLocal(movement) - ToLocal(Vector2.Zero)) * new Vector2(-1, 1));

    void Approach(float target)
    {
        if (Math.Abs(target - offset) < 0.5f)
            destination = null;
        MoveTo(destination is null ? target : float.Lerp(target, offset, MathF.Exp(-Spring * Time.Delta)));
    }

    void DragThumb(Vector2 movement)
    {
        var travel = Along(View.Size) - 2 * ThumbMargin - Along(Thumb!.Size);
        MoveTo(Clamped(offset - Forward(movement) * Range / Math.Max(travel, 1)));
    }

    void MoveTo(float value)
    {
        offset = value;
        Content.LocalXY = Horizontal
            ? Content.LocalXY with
            {
                X = View.X + Padding - extent.X - offset,
            }
            : Content.LocalXY with
            {
                Y = View.MaxY - Padding - extent.MaxY + offset,
            };
        if (Thumb is not null)
            Place(Thumb);
        OnScrolled();
    }

    void Place(Image thumb)
    {
        thumb.Node.Active = CanScroll;
        if (!CanScroll)
            return;

        var view = View;
        var track = Along(view.Size) - 2 * ThumbMargin;
        var length = Math.Max(track * track / (track + Range), ShortestThumb);
        var fromCenter = (track - length) * (Clamped(offset) / Range - 0.5f);
        var breadth = Math.Min(thumb.Width, thumb.Height);
        thumb.Size = Horizontal ? new(length, breadth) : new(breadth, length);
        thumb.Node.LocalXY = Horizontal
            ? new(view.Center.X + fromCenter, view.Y + breadth * 0.75f)
            : new(view.MaxX - breadth * 0.75f, view.Center.Y - fromCenter);
    }
}
