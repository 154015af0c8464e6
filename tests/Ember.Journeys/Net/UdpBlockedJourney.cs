using Ember.Client.Net;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Net;

/// <summary>Without UDP the client falls back to TCP, and loses no step that it took while it was still trying.</summary>
sealed class UdpBlockedJourney : Journey
{
    protected internal override void Play()
    {
        Server.AcceptsUdp = false;
        Expect("UDP初始化失败，使用tcp");
        Bot.EnterGame();

        Check.That(Bot.TakeStep(RoleDir.left) && !UDPHandler.GetInstance.IsIdle, "a step is stuck in the UDP queue");
        Bot.WaitForText(Localization.Get("k2133"));
        Bot.Shot("link-handshake", after: 0);
        Bot.WaitUntil(() => !UDPHandler.GetInstance.GetReady());

        Check.That(Bot.TakeStep(RoleDir.left) && !Bot.Sees("pnlTips"));

        // This step is lost with the link, so the reconnection must put the player back.
        Tolerate("tcp失去连接");
        Server.CutConnections();
        Bot.TakeStep(RoleDir.right);
        Bot.Accept("k2191");
        Bot.WaitUntil(() => UDPHandler.GetInstance.isReconnect);
        Bot.WaitUntil(() => !UDPHandler.GetInstance.isReconnect);
        Bot.RegainControl();
    }
}
