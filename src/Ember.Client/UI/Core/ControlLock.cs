using Ember.Client.Battle;
using Ember.Client.Map;
using Ember.Client.Quest;

namespace Ember.Client.UI;

/// <summary>Hides and shows what the player steers with: the main HUD and the movement control.</summary>
public static class ControlLock
{
    public static bool IsLocked { get; private set; }

    static bool IsHeld => BattleManager.Instance is { isBattle: true } || QuestBase.move_status;

    public static void Lock() => Show(false);

    public static void Unlock()
    {
        if (!IsHeld)
            Show(true);
    }

    static void Show(bool shown)
    {
        IsLocked = !shown;
        Panel_Main.Instance?.ShowUI(shown);
        Panel_Control.Instance?.ShowUI(shown);
    }
}
