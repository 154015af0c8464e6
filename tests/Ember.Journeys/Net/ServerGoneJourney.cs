using Ember.Client.Net;
using Ember.Engine.Platform;

namespace Ember.Journeys.Net;

/// <summary>On the start screen a cut link is mended by logging in again; a server that stays away ends in the quit box.</summary>
sealed class ServerGoneJourney : Journey
{
    protected internal override void Play()
    {
        Bot.WaitForStartButton();
        Server.CutConnections();
        Bot.WaitForBox("k2191");
        Bot.Shot("link-lost");
        Bot.Press(Key.Back);
        Bot.Accept("k2191");
        Bot.Shot("link-reconnecting");
        Bot.WaitUntilGone("pnlTips");
        Bot.WaitForServer();
        Check.That(TCPHandler.GetInstance.isConnect());

        Server.Stop();
        Bot.Accept("k2191");
        Bot.Wait(8.5f);
        Check.That(!Bot.Sees("pnl_confirmation/root"), "the third attempt is still to come");
        Bot.Accept("k2129");
        Check.That(Bot.HasQuit);
    }
}
