using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.UI;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>
/// A new role plays the story up to a step, and from there client and server are killed as each step begins, and late
/// in each scene, when its actors have moved, its battle is won and some of its awards are on screen; once more when
/// the story rests. Every login after a kill finds step, bag and team alike on client and server, and the story plays
/// on from there. Each region has a journey of its own, so that they are played side by side.
/// </summary>
[Long]
abstract class RestartsJourney : StoryJourney
{
    protected internal override NewRole? Role => null;

    /// <summary>The step from which on the game is killed.</summary>
    protected abstract string From { get; }

    /// <summary>
    /// A battle that a kill broke off is fought again with the team as hurt as it was, and may be lost; the story is
    /// taken up again from the last town, as after any loss.
    /// </summary>
    protected override void FightStoryBattle() => FightWell();

    protected internal override void Play()
    {
        Bot.CreateRole();
        PlayOn(() => Step == From && IsFree);
        // A scene that ends its region frees the player at once, so the login at rest comes after it.
        PlayCutting(From, atRest: false);
    }

    protected override void AfterCutting() => Kill(LogInAtRest);

    void LogInAtRest()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal(RestingStep, Step);
    }
}
