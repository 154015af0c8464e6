using Ember.Client.Monster;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Growth;

/// <summary>What the growth panels share: the way back to the monster's details, and the wait for a reply.</summary>
internal static class GrowthExits
{
    const float PollSeconds = 0.1f;

    /// <summary>Opens the details of the monster, and closes this panel once they are there.</summary>
    public static void BackToDetails(this Component panel, string hashId) =>
        panel.GiveWayTo<Panel_MDetails>(GameUIType.Panel_MDetails, details => details.ShowMonsterDetails(hashId));

    /// <summary>Shows the line of a reply awaited, every tenth of a second, until it has come.</summary>
    public static async Routine UntilAnswered(Func<bool> answered)
    {
        while (!answered())
        {
            UICore.Instance.ShowTips(true, Localization.Get("k2169"));
            await Wait.Seconds(PollSeconds);
        }
        UICore.Instance.ShowTips(false, "");
    }
}
