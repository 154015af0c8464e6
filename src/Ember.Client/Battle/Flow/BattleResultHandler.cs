using Ember.Client.UI;

namespace Ember.Client.Battle;

/// <summary>What the starter of a battle wants done after a win and after a loss. A catch or an escape runs neither.</summary>
public static class BattleResultHandler
{
    public static Action? winBattle { get; set; }
    public static Action? lostBattle { get; set; }

    public static void ExitFightingWinHandler() => Finish(winBattle);

    public static void ExitFightingLoseHandler() => Finish(lostBattle);

    /// <summary>A starter that waits for a win must hear that none is coming; the others have lost nothing.</summary>
    public static void ExitAbandonedHandler() => Finish(winBattle is null ? null : lostBattle);

    static void Finish(Action? continuation)
    {
        Panel_Main.Instance?.ResetTextRollForBattle();
        // Cleared first, because the continuation may start the next battle.
        (winBattle, lostBattle) = (null, null);
        continuation?.Invoke();
    }
}
