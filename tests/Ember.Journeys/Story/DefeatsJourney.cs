/*
 * Plays the story through PlayOn, losing each battle at the first meeting and fighting it properly
 * at the next. The set of lost battles decides which it is, and its size must equal the rows of
 * the story's battle table at the end.
 */
using Ember.Client.Battle;
using Ember.Engine.Scenes;
using Ember.Server.Battles;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Maps;

namespace Ember.Journeys.Story;

/// <summary>Every battle of the story is lost once, and the badge is still won.</summary>
sealed class DefeatsJourney : StoryJourney
{
    readonly HashSet<(string Step, string Opponent)> lost = [];

    protected internal override NewRole? Role => new("Robin", 1, "Sam", 1);

    protected internal override void Play()
    {
        Bot.EnterGame();
        PlayOn();
        Check.Equal(Server.Player.Tables.Rows(GameTables.StoryBattles).Count, lost.Count);
    }

    protected override void FightStoryBattle()
    {
        Bot.WaitForBattle();
        var setup = Server.Player.Battle!.Setup;
        // Add returns false for a pair already in the set, which means that this battle has been
        // lost before.
        if (!lost.Add((setup.Step, setup.Key)))
        {
            Bot.FightToTheEnd();
            return;
        }

        Server.Arrange(player => player.OutclassInBattle());
        Check.That(!Bot.FightToTheEnd(), $"the battle of {setup.Step} is lost");
    }
}
