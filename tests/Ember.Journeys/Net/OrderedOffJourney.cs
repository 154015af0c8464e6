using Ember.Client.Net;
using Ember.Protocol;

namespace Ember.Journeys.Net;

/// <summary>Ordered off the server, the client counts down for a minute, closes the link and does not reconnect.</summary>
sealed class OrderedOffJourney : Journey
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        Server.Arrange(player =>
            player.Push(
                ServerProtocol.Proxy,
                ProxyType.TimeStamp,
                ProxyProtocol.Area,
                ProxyProtocol.Succeed,
                ProxyProtocol.DisconnectOrder
            )
        );
        Bot.WaitForText(Localization.Format("k2132", 60));
        Bot.Shot("link-ordered-off");
        Bot.Wait(58);
        Check.That(TCPHandler.GetInstance.isConnect());

        Expect("自动断开网络");
        Tolerate("tcp失去连接");
        Bot.Accept("k2191");
        Bot.Wait(10);
        Check.That(!TCPHandler.GetInstance.isConnect() && !Bot.Sees("lab_countdown"));
    }
}
