using System.Numerics;

namespace Ember.Engine.Platform;

/// <summary>Queues a host's input and delivers it in order when the next frame starts. Points are in UI space.</summary>
public sealed class InputFeed
{
    readonly Queue<Entry> queue = [];
    readonly List<Key> held = [];
    readonly List<Key> pressed = [];
    bool wasTyping;

    public InputFeed() => Runtime.Current.FrameStarting += Deliver;

    internal Vector2 Pointer { get; private set; }
    internal bool IsPointerDown { get; private set; }
    internal IInputReceiver? Receiver { get; set; }
    internal ITextTarget? TextTarget { get; set; }

    // A key that went down and up between two frames still counts for one.
    internal Key Direction => LastDirection(held) is not Key.None and var key ? key : LastDirection(pressed);

    public void PointerMove(Vector2 point) => queue.Enqueue(new(Kind.Move, point));

    public void PointerDown(Vector2 point) => queue.Enqueue(new(Kind.Down, point));

    public void PointerUp(Vector2 point) => queue.Enqueue(new(Kind.Up, point));

    /// <summary>Positive is away from the player, towards the top of a list.</summary>
    public void Wheel(float notches) => queue.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>Repeating a key's present state is harmless, so a host can poll.</summary>
    public void SetKey(Key key, bool isHeld) => queue.Enqueue(new(isHeld ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Type, Text: text));

    /// <summary>The input method's unfinished text; empty when there is none.</summary>
    public void Compose(string text) => queue.Enqueue(new(Kind.Compose, Text: text));

    public void Edit(EditKey key) => queue.Enqueue(new(Kind.Edit, Edit: key));

    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    public void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    internal bool IsHeld(Key key) => held.Contains(key);

    internal bool WasPressed(Key key) => pressed.Contains(key);

    static Key LastDirection(List<Key> keys) => keys.FindLast(static key => key is >= Key.Up and <= Key.Right);

    void Deliver()
    {
        pressed.Clear();
        wasTyping = TextTarget is not null;
        while (queue.TryDequeue(out var entry))
        {
            try
            {
                Deliver(entry);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    void Deliver(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                MoveTo(entry.Point);
                break;
            case Kind.Down:
                (Pointer, IsPointerDown) = (entry.Point, true);
                Receiver?.Press(Pointer);
                break;
            case Kind.Up:
                MoveTo(entry.Point);
                IsPointerDown = false;
                Receiver?.Release(Pointer);
                break;
            case Kind.Wheel:
                Receiver?.Wheel(Pointer, entry.Point.Y);
                break;
            case Kind.KeyDown when !held.Contains(entry.Key):
                Press(entry.Key);
                break;
            case Kind.KeyUp:
                held.Remove(entry.Key);
                break;
            case Kind.Type:
                TextTarget?.Type(entry.Text);
                break;
            case Kind.Compose:
                TextTarget?.Compose(entry.Text);
                break;
            case Kind.Edit:
                TextTarget?.Edit(entry.Edit);
                break;
        }
    }

    void MoveTo(Vector2 point)
    {
        if (point == Pointer)
            return;
        Pointer = point;
        Receiver?.Move(point);
    }

    void Press(Key key)
    {
        // Letters and Enter belong to a text field, also in the frame in which Enter ends the typing.
        if (wasTyping || TextTarget is not null)
        {
            if (key is Key.Ok or Key.Back)
                held.Add(key);
            if (key == Key.Back)
                TextTarget?.Blur();
            return;
        }

        held.Add(key);
        if (Receiver?.TakeKey(key) != true)
            pressed.Add(key);
    }

    enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Type,
        Compose,
        Edit,
    }

    readonly record struct Entry(
        Kind Kind,
        Vector2 Point = default,
        Key Key = default,
        EditKey Edit = default,
        string Text = ""
    );
}
