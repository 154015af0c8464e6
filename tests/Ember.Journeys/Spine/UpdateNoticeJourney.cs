/*
 * Has the server publish a newer version than the 1.7.6 of the start screen, and checks that the
 * client shows the notice, goes no further and quits on the button. Compared as text, 1.7.10 would
 * seem the older.
 */
using Ember.Client.Net;
using Ember.Server;

namespace Ember.Journeys.Spine;

/// <summary>A newer published version stops the start at its notice.</summary>
sealed class UpdateNoticeJourney : Journey
{
    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            PublishedVersion = "1.7.10",
        };

    protected internal override void Play()
    {
        Check.That(Bot.TextOf("Panel_UpdateTips/lab_body").Contains("1.7.10"));
        Bot.Shot("start-update-notice");
        // Gives a start that wrongly went on the time to show itself.
        Bot.Wait(5);
        Check.That(!Bot.Sees(CommonMoves.StartButton) && !TCPHandler.GetInstance.isConnect());

        Bot.Tap("btnUpdate");
        Check.That(Bot.HasQuit);
    }
}
