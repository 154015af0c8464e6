/*
 * Silences the server twice without cutting the link, first before login and then in the world,
 * and accepts the offered reconnection each time. Answers are switched back on before the box is
 * accepted, so that the new attempt can succeed. The signal icon and the player's place show
 * whether play has truly resumed.
 */
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Widgets;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Net;

/// <summary>
/// A server that keeps the connection open and says nothing is reported on the start screen and in the world, and
/// the offer to reconnect leads back into play once it speaks again.
/// </summary>
sealed class SilentServerJourney : Journey
{
    protected internal override void Play()
    {
        Server.IsAnswering = false;
        Bot.WaitUntil(() => TCPHandler.GetInstance.isConnect(), what: "a connection that the server takes");
        // Timing starts once the connection is seen, and the box must appear within GiveUpSeconds
        // plus two.
        var (connected, seconds) = (Time.Now, ServerSilence.GiveUpSeconds);
        Check.That(!Bot.Sees("pnl_confirmation/root"), "no word before the time-out");
        Bot.WaitForBox("link_silent");
        Check.That(Time.Now - connected < seconds + 2, "the box comes soon after the time-out");
        Bot.Shot("link-silent-start");
        Server.IsAnswering = true;
        Bot.Accept("link_silent");
        Bot.WaitForStartButton();
        Bot.EnterGame();

        Check.Equal("green", Signal);
        Server.IsAnswering = false;
        Bot.TakeStep(RoleDir.left);
        Bot.Wait(2);
        Check.Equal("red", Signal);
        Check.That(!Bot.Sees("pnl_confirmation/root"), "no box while a player would still wait");
        Bot.WaitForBox("link_silent");
        Bot.Shot("link-silent-play");
        Server.IsAnswering = true;
        Bot.Accept("link_silent");
        // The flag has to be seen rising first; waiting only for it to be down could pass before
        // the reconnection has begun.
        Bot.WaitUntil(() => UDPHandler.GetInstance.isReconnect);
        Bot.WaitUntil(() => !UDPHandler.GetInstance.isReconnect && Bot.HasEnteredGame);
        Check.That(Bot.TakeStep(RoleDir.right) && !Bot.Sees("pnlTips"), "the player walks on");
        Bot.WaitForServer();
        Bot.Wait(4);
        Check.Equal("green", Signal);
        new PlaceCheck().Compare(Server.Player);
    }

    /// <summary>
    /// Looks the icon up anew at each reading, so a check sees the current sprite.
    /// </summary>
    static string Signal => Sight.Find("signal/icon_signal")!.Require<Image>().SpriteName;
}
