namespace Ember.Journeys.Spine;

static class SettingsMoves
{
    /// <summary>From launch to the open settings panel.</summary>
    public static void OpenSettings(this Bot bot)
    {
        bot.EnterGame();
        bot.Tap("btn_profile");
        bot.Tap("Panel_PersonalInfo/btnSettings");
        bot.WaitFor("Panel_SystemSets");
        bot.Wait(0.3f);
    }
}
