using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>What the links say to the player.</summary>
static class LinkPrompts
{
    const int ReconnectAttempts = 3;
    const float AttemptSeconds = 3;

    /// <summary>A box that is already open is left alone: replacing it would lose what its buttons do.</summary>
    public static void AskToQuit()
    {
        if (UIConfirmationBox.Instance is { opening: false } box)
            box.Show(LocalizationEx.Get("k2075", true), Runtime.Current.Quit, null);
    }

    /// <param name="key">What is said of the link: lost, or silent.</param>
    public static async Routine ReportLostLink(string key)
    {
        WaitingTip.Hide();
        if (LoadSceneManager.Instance.currSChange == SceneChange.StartToCRole)
        {
            Log.Info("注册界面断开连接，目前暂时让玩家退出游戏");
            await QuitWith("k2189");
        }
        else if (await Insist(key, canDecline: true))
            ProxyDispatch.Instance.Reconnect();
        else
            Runtime.Current.Quit();
    }

    public static async Routine QuitWith(string key)
    {
        await Insist(key, canDecline: false);
        Runtime.Current.Quit();
    }

    /// <summary>Counts reconnection attempts in the waiting tip. The first that succeeds ends them.</summary>
    public static async Routine<bool> Attempts(Func<bool> attempt)
    {
        for (var count = 1; count <= ReconnectAttempts; count++)
        {
            WaitingTip.Show($"{Localization.Get("k2126")}{count}{Localization.Get("k2127")}");
            await Wait.Seconds(AttemptSeconds);
            if (attempt())
                return true;
        }
        return false;
    }

    /// <summary>
    /// Asks until the player has answered. Without an answer the client would stay offline for good,
    /// so the box comes back when another one replaces it, and the back key does not answer it.
    /// </summary>
    static async Routine<bool> Insist(string key, bool canDecline)
    {
        bool? accepted = null;
        var text = LocalizationEx.Get(key, true);
        while (accepted == null)
        {
            var box = await UIConfirmationBox.Summon();
            if (canDecline)
                box.Show(text, () => accepted = true, () => accepted = false);
            else
                box.Show(text, () => accepted = true);
            box.btnCancel.Hitbox().Shortcut = Key.None;
            await Wait.Until(() => accepted != null || !box || !box.opening);
            if (box)
                box.btnCancel.Hitbox().Shortcut = Key.Back;
        }
        return accepted.Value;
    }
}
