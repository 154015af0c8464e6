using Ember.Journeys.Battle;
using Ember.Server.Quest;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>
/// Client and server are killed as each step begins, and late in each scene, when its actors have moved, its battle
/// is won and some of its awards are on screen.
/// </summary>
[Long]
sealed class RestartsJourney : StoryJourney
{
    protected internal override NewRole? Role => new(Names.Trainer, 0, Names.Friend, 2);

    protected internal override void Play()
    {
        Bot.EnterGame();
        PlayCutting(from: Server.Player.Quests.Story[0].Id);
    }

    protected override void FightStoryBattle() => Bot.FightToTheEnd();
}
