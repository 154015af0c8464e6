using Ember.Journeys.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The later regions from the same save, with client and server killed as each step begins and late in each scene.
/// Every login after a kill finds step, bag and team alike on client and server, and the story plays on from there.
/// </summary>
sealed class LaterRestartsJourney : LaterRegionsJourney
{
    protected override string ShotPrefix => "restarts";

    protected override bool Pictures(string conversation) => false;

    protected internal override void Play()
    {
        Bot.EnterGame();
        // A scene that ends its region frees the player at once, so the login at rest comes after it.
        PlayCutting(from: FirstStep, atRest: false);
    }

    protected override void AfterCutting() => Kill(LogInAtRest);

    void LogInAtRest()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal(RestingStep, Step);
    }
}
