using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ember.Desktop.Rendering;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using static Ember.Desktop.Hosting.Sdl;

namespace Ember.Desktop.Hosting;

/// <summary>Feeds the engine with the window's events. It takes each in order, so a click within one frame is not lost.</summary>
internal sealed class WindowInput
{
    static readonly ConcurrentQueue<Event> Events = [];

    static readonly Dictionary<Scancode, Key> GameKeys = new()
    {
        [Scancode.Up] = Key.Up,
        [Scancode.W] = Key.Up,
        [Scancode.Down] = Key.Down,
        [Scancode.S] = Key.Down,
        [Scancode.Left] = Key.Left,
        [Scancode.A] = Key.Left,
        [Scancode.Right] = Key.Right,
        [Scancode.D] = Key.Right,
        [Scancode.Enter] = Key.Ok,
        [Scancode.KeypadEnter] = Key.Ok,
        [Scancode.Space] = Key.Ok,
        [Scancode.Escape] = Key.Back,
    };

    static readonly Dictionary<Scancode, EditKey> EditKeys = new()
    {
        [Scancode.Backspace] = EditKey.Backspace,
        [Scancode.Delete] = EditKey.Delete,
        [Scancode.Left] = EditKey.Left,
        [Scancode.Right] = EditKey.Right,
        [Scancode.Home] = EditKey.Home,
        [Scancode.End] = EditKey.End,
        [Scancode.Enter] = EditKey.Enter,
        [Scancode.KeypadEnter] = EditKey.Enter,
        [Scancode.Tab] = EditKey.Tab,
    };

    readonly HashSet<Scancode> held = [];
    Rect? textArea;

    public unsafe WindowInput()
    {
        AddEventWatch(&Watch, 0);
        StopTextInput();
    }

    public void Feed(Letterbox frame)
    {
        FollowFocus(frame);
        while (Events.TryDequeue(out var next))
        {
            var point = frame.ToUI(new(next.X, next.Y));
            switch (next.Type)
            {
                case EventType.MouseMotion:
                    Input.Feed.PointerMove(point);
                    break;
                case EventType.MouseButtonDown when next.Button == Event.LeftButton:
                    Input.Feed.PointerDown(point);
                    break;
                case EventType.MouseButtonUp when next.Button == Event.LeftButton:
                    Input.Feed.PointerUp(point);
                    break;
                case EventType.MouseWheel:
                    Input.Feed.Wheel(next.WheelNotches);
                    break;
                case EventType.TextInput:
                    Input.Feed.Type(next.Text);
                    break;
                case EventType.TextEditing:
                    Input.Feed.Compose(next.Text);
                    break;
                case EventType.KeyDown:
                    Press(next.Key);
                    break;
                case EventType.KeyUp:
                    Release(next.Key);
                    break;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe int Watch(nint data, Event* happened)
    {
        Events.Enqueue(*happened);
        return 0;
    }

    void Press(Scancode code)
    {
        if (textArea is not null && code != Scancode.Escape)
        {
            if (EditKeys.TryGetValue(code, out var edit))
                Input.Feed.Edit(edit);
        }
        else if (GameKeys.TryGetValue(code, out var key) && held.Add(code))
            Input.Feed.SetKey(key, true);
    }

    void Release(Scancode code)
    {
        if (!held.Remove(code))
            return;
        foreach (var other in held)
            if (GameKeys[other] == GameKeys[code])
                return;
        Input.Feed.SetKey(GameKeys[code], false);
    }

    /// <summary>The IME is on only while a field has the focus; it would swallow the walking keys.</summary>
    void FollowFocus(Letterbox frame)
    {
        if (Input.TextArea == textArea)
            return;
        textArea = Input.TextArea;
        if (textArea is not { } area)
        {
            StopTextInput();
            return;
        }

        var (corner, size) = (frame.ToPixels(new(area.X, area.MaxY)), area.Size * frame.Scale);
        SetTextInputRect(new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
        StartTextInput();
    }
}
