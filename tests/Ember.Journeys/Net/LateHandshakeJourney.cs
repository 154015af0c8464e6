using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Net;

/// <summary>A step taken while the first handshake is lost still counts once a later one succeeds.</summary>
sealed class LateHandshakeJourney : Journey
{
    protected internal override void Play()
    {
        Server.AcceptsUdp = false;
        Bot.EnterGame();
        Check.That(Bot.TakeStep(RoleDir.left) && !UDPHandler.GetInstance.IsIdle, "a step is stuck in the UDP queue");

        Server.AcceptsUdp = true;
        Bot.Wait(5);
        Check.That(UDPHandler.GetInstance.GetReady());
        Check.Equal(0, PlayerMoveQueue.Instance.GetQueueSize());
        Check.That(Bot.TakeStep(RoleDir.left));
    }
}
