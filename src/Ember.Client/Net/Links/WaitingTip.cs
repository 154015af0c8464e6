namespace Ember.Client.Net;

/// <summary>The line that shows while the player waits for the server. Any message from the server hides it.</summary>
public static class WaitingTip
{
    public static void Show() => Show(Localization.Get("k2169"));

    public static void Show(string text) => UICore.Instance?.ShowTips(true, text);

    public static void Hide() => UICore.Instance?.ShowTips(false, "");
}
