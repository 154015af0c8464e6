using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>The ways in which a panel closes itself.</summary>
internal static class PanelExits
{
    public static void Dismiss(this Component panel) => UICore.Instance.DeletePanel(panel.Node);

    /// <summary>Opens another panel, and closes this one once that is there.</summary>
    public static void GiveWayTo<T>(this Component panel, GameUIType type, Action<T>? opened = null)
        where T : Component =>
        UICore.Instance.LoadUI<T>(
            type,
            next =>
            {
                panel.Dismiss();
                opened?.Invoke(next);
            }
        );
}
