using Ember.Engine.Routines;

namespace Ember.Client.Battle;

/// <summary>
/// What a battle asks of the rooms above it, each of which fills in its own hook when it wakes: the map the wipe and
/// the end of the talk that led to the battle, the story its tips. A hook that nobody has filled in does nothing.
/// </summary>
public static class BattleHooks
{
    /// <summary>Covers the screen, or uncovers it, with the pattern of a battle.</summary>
    public static Func<bool, Routine>? Wipe { get; set; }

    /// <summary>Hides what the story shows over the map while a battle runs, and shows it again after.</summary>
    public static Action<bool>? ShowStoryTips { get; set; }

    /// <summary>Asked first when a battle is left: true when a room has restored the team itself.</summary>
    public static Func<bool>? RestoresTeam { get; set; }

    /// <summary>The battle is left.</summary>
    public static Action? Left { get; set; }

    /// <summary>The map is back in sight and in the player's hands after a battle.</summary>
    public static Action? Returned { get; set; }

    /// <summary>Then shows again a menu that hid itself for the battle, such as the trainer instances.</summary>
    public static Action? Reopen { get; set; }
}
