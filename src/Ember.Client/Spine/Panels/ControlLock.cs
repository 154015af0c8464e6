namespace Ember.Client.Spine;

/// <summary>Hides and shows what the player steers with: the main HUD and the movement control.</summary>
public static class ControlLock
{
    public static bool IsLocked { get; private set; }

    /// <summary>A battle runs; the battle fills it in.</summary>
    public static Func<bool> HeldByBattle { get; set; } = () => false;

    /// <summary>A story scene holds the player; the story fills it in.</summary>
    public static Func<bool> HeldByStory { get; set; } = () => false;

    /// <summary>Shows or hides the main HUD, which the HUD fills in.</summary>
    public static Action<bool>? ShowHud { get; set; }

    /// <summary>Shows or hides the map's movement control, which the map fills in.</summary>
    public static Action<bool>? ShowMovement { get; set; }

    static bool IsHeld => HeldByBattle() || HeldByStory();

    public static void Lock() => Show(false);

    public static void Unlock()
    {
        if (!IsHeld)
            Show(true);
    }

    static void Show(bool shown)
    {
        IsLocked = !shown;
        ShowHud?.Invoke(shown);
        ShowMovement?.Invoke(shown);
    }
}
