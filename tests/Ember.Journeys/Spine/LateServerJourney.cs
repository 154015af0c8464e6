using Ember.Engine.Platform;

namespace Ember.Journeys.Spine;

/// <summary>A server that is not up yet costs a retry, and the back key cannot take that question away.</summary>
sealed class LateServerJourney : Journey
{
    protected internal override void Play()
    {
        Server.Stop();
        Bot.Accept("k2190");
        Bot.WaitForBox("k2190");
        Bot.Shot("start-retry");

        Server.Start();
        Bot.Press(Key.Back);
        Bot.Accept("k2190");
        Bot.WaitForStartButton();

        Bot.Press(Key.Back);
        Bot.Cancel("k2075");
        Bot.Press(Key.Back);
        Bot.Accept("k2075");
        Check.That(Bot.HasQuit);
    }
}
