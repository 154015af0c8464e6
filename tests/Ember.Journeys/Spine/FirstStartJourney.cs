using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Server.Role;

namespace Ember.Journeys.Spine;

/// <summary>On an empty data folder the client registers by itself; after a restart it only logs in.</summary>
sealed class FirstStartJourney : Journey
{
    protected internal override NewRole? Role => null;

    protected internal override void Play()
    {
        Bot.WaitFor("Logo");
        Bot.Shot("start-logo");
        Bot.WaitFor("ldPanel");
        Bot.Shot("start-loading");
        // The way in is opened behind the loading screen, so the start button is there as soon as the screen goes.
        Bot.WaitUntilGone("ldPanel");
        Check.That(Bot.CanTap(CommonMoves.StartButton));
        Bot.Shot("start-screen");
        Check.That(RoleDispatch.NewRole && Bot.SeesText("1.7.6"));

        Bot.Tap("btnNotice");
        Bot.WaitFor("pageWelcome");
        Bot.Shot("start-notice-welcome");
        Bot.Tap("tabControls");
        Check.That(Bot.Sees("pageControls") && !Bot.Sees("pageWelcome"));
        Bot.Shot("start-notice-controls");
        Bot.Tap("Panel_update_notice/btnClose");
        Bot.WaitForStartButton();

        Remember("account", LoginDispatch.Instance.UUID + LoginDispatch.Instance.passwd);
        Restart(SecondStart);
    }

    void SecondStart()
    {
        Bot.WaitForStartButton();
        // A device lookup would have issued a new password.
        Check.Equal(Recall("account"), LoginDispatch.Instance.UUID + LoginDispatch.Instance.passwd);
    }
}
