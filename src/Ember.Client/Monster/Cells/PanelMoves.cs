using Ember.Client.UI;
using Ember.Engine.Scenes;

namespace Ember.Client.Monster;

/// <summary>What the roster's panels all do.</summary>
internal static class PanelMoves
{
    public static void ClosePanel(this Component panel) => UICore.Instance.DeletePanel(panel.Node);

    /// <summary>Opens another panel, and closes this one once that is there.</summary>
    public static void GiveWayTo<T>(this Component panel, GameUIType type, Action<T>? opened = null)
        where T : Component =>
        UICore.Instance.LoadUI<T>(
            type,
            next =>
            {
                panel.ClosePanel();
                opened?.Invoke(next);
            }
        );

    /// <summary>Whether the monster carries the mark that the free experience would raise it a level.</summary>
    public static bool CanLevelUp(MonsterInfo monster) =>
        GlobleTips.Instance?.isNeedTip(MonTipsType.LevelUp, monster.hashId) == true;

    public static void FloatTip(string key) => GetAwardsManager.Instance.SetFloatTips(LocalizationEx.Get(key, true));

    /// <summary>Clears a one-shot callback and then runs it, so that it may set the next.</summary>
    public static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
}
