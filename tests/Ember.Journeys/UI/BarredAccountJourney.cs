using Ember.Client.Net;
using Ember.Protocol;

namespace Ember.Journeys.UI;

/// <summary>A barred account is told so and can leave. The local server bars nobody, so its reply is made up here.</summary>
sealed class BarredAccountJourney : Journey
{
    protected internal override void Play()
    {
        Bot.WaitForStartButton();
        LoginDispatch.Instance.dispatch_response(
            new()
            {
                area = UserProtocol.Area_UserLoginResponse,
                command = UserProtocol.Login_Succeed,
                message = ["Robin", "guest", "0", "1"],
            }
        );
        Bot.WaitForBox("role_barred");
        Bot.Shot("barred");
        Bot.Accept();
        Check.That(Bot.HasQuit);
    }
}
