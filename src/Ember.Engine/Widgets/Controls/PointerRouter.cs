/*
 * Follows one press at a time from Press through Move to Release and tells the hitboxes involved.
 * The press belongs to one hitbox until a move past the threshold makes it a drag, which may hand
 * it to a scroll view around that hitbox. Finish then ends it as a drop, as a click or as nothing.
 */
using System.Numerics;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Turns the pointer's presses and moves into the clicks and drags of hitboxes.</summary>
internal sealed class PointerRouter(Canvas canvas) : IInputReceiver
{
    const float DragThreshold = 10;

    Hitbox? pressed;
    Hitbox? hovered;
    bool isDragging;
    Vector2 last;

    public void Press(Vector2 point)
    {
        // A press that is still open ends here with nothing under it, so it can neither click nor
        // drop.
        Finish(null);
        (pressed, last) = (canvas.HitAt(point), point);
        if (Input.Feed.TextTarget is { } focused && !ReferenceEquals(focused, pressed))
            focused.Blur();
        pressed?.Node.GetInParent<ScrollView>()?.Stop();
        pressed?.Press(true);
    }

    public void Move(Vector2 point)
    {
        if (!pressed || (!isDragging && !TryBeginDrag(pressed, point)))
            return;

        // The last point stays at the press until the drag begins, so no distance is lost: pressed
        // at x 0 and moved to 6 and then 12, the first drag gets 12.
        var movement = point - last;
        last = point;
        pressed.Drag(movement);
        if (pressed is not ScrollView)
            Hover(canvas.HitAt(point), pressed.Node);
    }

    public void Release(Vector2 point) => Finish(pressed ? canvas.HitAt(point) : null);

    public void Wheel(Vector2 point, float notches) => ScrollerAround(canvas.HitAt(point)?.Node)?.Wheel(notches);

    public bool TakeKey(Key key)
    {
        var owner = key == Key.None ? null : canvas.ShortcutOwner(key);
        owner?.Click();
        return owner is not null;
    }

    static ScrollView? ScrollerAround(Node? node) =>
        node is null ? null
        : node.Get<ScrollView>() is { IsLive: true, CanScroll: true } view ? view
        : ScrollerAround(node.Parent);

    bool TryBeginDrag(Hitbox source, Vector2 point)
    {
        if (Vector2.Distance(point, last) < DragThreshold)
            return false;
        if ((source.TakesDrags ? source : ScrollerAround(source.Node)) is not { } taker)
            return false;

        (pressed, isDragging) = (taker, true);
        if (taker != source)
        {
            // The first hitbox is released without a click, and from here the release of the
            // pointer goes to the taker.
            source.Press(false);
            taker.Press(true);
        }
        taker.BeginDrag();
        return true;
    }

    void Hover(Hitbox? under, Node source)
    {
        if (under == hovered)
            return;
        if (hovered)
            hovered.DragOut?.Invoke(source);
        hovered = under;
        under?.DragOver?.Invoke(source);
    }

    void Finish(Hitbox? under)
    {
        // The state is cleared before any listener runs, so one that causes a new press does not
        // have it wiped afterwards.
        var (source, wasDragging) = (pressed, isDragging);
        (pressed, hovered, isDragging) = (null, null, false);
        if (!source)
            return;

        // Its listener may take the hitbox out of play, so whether it is live is checked after
        // this, before the click.
        source.Press(false);
        if (wasDragging)
        {
            if (source is not ScrollView)
                under?.Dropped?.Invoke(source.Node);
            source.EndDrag();
        }
        else if (under == source && source.IsLive)
            source.Click();
    }
}
