/*
 * Opens the settings panel from the start screen by loading it through UICore directly.
 */
using Ember.Client.UI;

namespace Ember.Journeys.Settings;

static class SettingsMoves
{
    public static void OpenSettings(this Bot bot)
    {
        bot.WaitForStartButton();
        UICore.Instance.LoadUI(GameUIType.Panel_SystemSets);
        bot.WaitFor("Panel_SystemSets");
        bot.Wait(0.3f);
    }
}
