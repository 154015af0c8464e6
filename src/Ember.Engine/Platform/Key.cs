namespace Ember.Engine.Platform;

/// <summary>The game's keys; a host maps the keyboard onto them.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    Ok,
    Back,
}

/// <summary>The keys that edit a text field.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Tab,
}
