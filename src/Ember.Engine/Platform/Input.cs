using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Platform;

/// <summary>What the player's hands are doing in this frame.</summary>
public static class Input
{
    /// <summary>Where a host or a test puts its input.</summary>
    public static InputFeed Feed => Runtime.Current.Service<InputFeed>();

    /// <summary>The pointer's last place, in UI space.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>The held direction key that was pressed last, or <see cref="Key.None"/>.</summary>
    public static Key Direction => Feed.Direction;

    /// <summary>Where the text field with the focus lies, in UI space; null while nothing takes typing.</summary>
    public static Rect? TextArea => Feed.TextTarget?.Area;

    public static bool Held(Key key) => Feed.IsHeld(key);

    /// <summary>Whether the key went down in this frame and no widget took it.</summary>
    public static bool Pressed(Key key) => Feed.WasPressed(key);
}
