namespace Ember.Client.UI;

/// <summary>
/// Whether a room above shows a display of its own in the place of the HUD and the quest tips, as a floor of the time
/// gate does while its monster challenge runs. That room sets the test; the HUD and the tips then stay hidden.
/// </summary>
public static class HudCover
{
    public static Func<bool> Holds { get; set; } = () => false;

    /// <summary>Shows that room's display where the quest tips were asked to show.</summary>
    public static Action ShowInstead { get; set; } = () => { };
}
