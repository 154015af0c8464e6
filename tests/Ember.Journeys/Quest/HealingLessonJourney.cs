/*
 * Plays the healing lesson with a hurt monster, refuses at the accept button, then follows the
 * lesson to its end. The task that AddHPTutorial returns runs alongside the bot's taps, and its
 * completion tells a refused lesson from a finished one.
 */
using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>The lesson in healing starts over for a player who says no, and ends only with a healed team.</summary>
sealed class HealingLessonJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2022";
        player.Place = new(140, 46, MapAreaType.TM_Wood, GameAreaType.In_WO_T2_H1_L1);
        // With 1 hit point left, the full health checked at the end has to come from the lesson.
        player.Monsters.Team[0].Hp = 1;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TakeStep(RoleDir.up);
        var lesson = AddHPTutorial.Play();

        Bot.WaitForText(Localization.Get("k8297"));
        Bot.Shot("tutorial-healing-talk");
        Bot.FollowHint();
        Bot.Shot("tutorial-healing-choose", after: 2);
        Bot.FollowHint();
        Bot.Shot("tutorial-healing-accept");
        Check.Equal("btnAccept", Bot.Highlighted);

        Bot.Press(Key.Back);
        Bot.Wait(0.5f);
        // Refusing must do three things at once: bring the hint back to the OK button, heal
        // nothing and leave the lesson running.
        Check.Equal(("btnOK", 1, false), (Bot.Highlighted, MonsterMoves.Member(1).hp, lesson.IsCompleted));

        Bot.FollowTutorial();
        Check.That(lesson.IsCompleted);
        Check.Equal(MonsterMoves.Member(1).max_hp(), MonsterMoves.Member(1).hp);
    }
}
