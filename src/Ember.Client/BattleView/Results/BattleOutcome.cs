namespace Ember.Client.BattleView;

/// <summary>
/// What the rooms above do as a battle ends, each of which fills in its own hook when it wakes: the map charges a
/// trainer's stamina and keeps the stars won, and the story counts the trainer, tells of a new level and shows the side
/// quests' progress. A hook that nobody has filled in does nothing.
/// </summary>
public static class BattleOutcome
{
    /// <summary>A battle against a trainer is over, with the stars won (none unless it was won).</summary>
    public static Action<BattleResult, int>? Trainer { get; set; }

    /// <summary>Then, with the stars stored: the stamina of the battle and the trainer's challenge count.</summary>
    public static Action<BattleResult>? TrainerSettled { get; set; }

    public static void EndTrainerBattle(BattleResult result, int stars)
    {
        Trainer?.Invoke(result, stars);
        TrainerSettled?.Invoke(result);
    }

    /// <summary>A trainer is beaten.</summary>
    public static Action? TrainerBeaten { get; set; }

    /// <summary>The player has reached a new level: the old level and stamina, then the new level and experience.</summary>
    public static Action<int, int, int, int, int>? LevelUp { get; set; }

    /// <summary>The panel of a won battle is closed.</summary>
    public static Action? WinClosed { get; set; }
}
