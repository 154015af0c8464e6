/*
 * Walks the catching tutorial through its hints for skill, bar, tab and ball, trying wrong
 * controls along the way. Hints checks both the text and the highlighted control, so a wrong tap
 * that moved the lesson on would show. At the end the prize card is held against the monster that
 * the server awards.
 */
using Ember.Client.BattleView;
using Ember.Client.Monster;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Map;
using Ember.Server.Items;
using Ember.Server.Monster;

namespace Ember.Journeys.Quest;

/// <summary>The developer's rehearsal of the catch, played by someone who taps everything but what is pointed at.</summary>
sealed class CatchLessonJourney : Journey
{
    const string Commands = "Panel_CatchMonTutorial";

    /// <summary>
    /// Read from the open tutorial panel at each use, so it works only while that panel exists.
    /// </summary>
    static int WildHp => Panel_CatchMonTutorial.Instance!.RightMonInfo.hp;

    protected internal override void Play()
    {
        Bot.EnterGame();
        DevTest.Instance.OpenVSAnimation();

        Hints("tutorial_catch_skill", "1014");
        Bot.Shot("tutorial-catch-skill");
        Bot.Tap($"{Commands}/btnCatch");
        Bot.Tap($"{Commands}/6_2");
        // The taps have left the catch tab open, so the hint first leads back to the skills before
        // it points at 1014 again.
        Hints("tutorial_catch_skill", "btnSkill");
        Bot.FollowHint();
        Bot.Tap($"{Commands}/1006");
        Hints("tutorial_catch_skill", "1014");
        Check.Equal(9, WildHp);
        Bot.FollowHint();

        Hints("tutorial_catch_bar", "container");
        Bot.Shot("tutorial-catch-bar");
        Bot.FollowHint();
        Hints("tutorial_catch_tab", "btnCatch");
        CheckTheHandLeavesInSight($"{Commands}/btnCatch/caption");
        Bot.Tap($"{Commands}/1014");
        Bot.Shot("tutorial-catch-tab", after: 4);
        // The wild monster goes from 9 to 3 by the one permitted use of 1014. The tap just before
        // must not add a second hit, and the four seconds before the picture give one time to
        // show.
        Check.Equal(3, WildHp);
        Bot.FollowHint();

        Hints("tutorial_catch_ball", "6_2");
        Bot.Shot("tutorial-catch-ball");
        Bot.Tap($"{Commands}/btnRecover");
        Hints("tutorial_catch_ball", "btnCatch");
        Bot.FollowHint();
        // The recovery tab was opened by the wrong tap, so the first hint returns to the catch tab
        // and the second uses 6_2.
        Bot.FollowHint();

        Bot.WaitFor(TutorialMoves.CardButton);
        Check.That(BattleMessageBox.Instance!.Text.EndsWith(Localization.Get("k5125"), StringComparison.Ordinal));
        Bot.Shot("tutorial-catch-card", after: 1.5f);
        // The prize is taken from the panel before the tap that ends the tutorial.
        var card = Panel_CatchMonTutorial.Instance!.Prize;
        Bot.Tap(TutorialMoves.CardButton);
        Bot.WaitUntil(() => Bot.CanWalk);
        Check.That(!Bot.IsInTutorial);
        Check.Equal(1, Server.Player.Monsters.Team.Count);
        CheckTheQuestGives(card);
    }

    /// <summary>The card announces the very monster that the quest gives afterwards.</summary>
    void CheckTheQuestGives(MonsterInfo card)
    {
        Server.Arrange(player => player.Raise(new MonsterAwarded(card.mon_id, 1)));
        Bot.WaitForServer();
        // The award joins at the end of the team. With one member before it, the team's count is
        // 2, which must equal the order on the card.
        var given = Server.Player.Monsters.Team[^1];
        var stats = Server.Player.Bestiary.EffectiveStats(given);
        Check.Equal(
            $"{card.mon_id} {card.lv} {card.m_character} {string.Join(' ', card.Stats())} {card.m_order}",
            $"{given.SpeciesId} {given.Level} {given.Temper} {string.Join(' ', Enumerable.Range(0, Stats.Count).Select(i => stats[i]))} {Server.Player.Monsters.Team.Count}",
            "The card and the monster given"
        );
    }

    static void CheckTheHandLeavesInSight(string path)
    {
        // Single fails unless exactly one filter is live, so the hand measured is the one on show.
        var hand = Sight.Live<UIFilter>().Single().Node.FindDeep("hand")!.Require<Widget>().WorldRect;
        var words = Sight.Find(path)!.Require<Widget>().WorldRect;
        Check.That(!hand.Overlaps(words), $"the pointing hand leaves {path} in sight");
    }

    void Hints(string key, string control)
    {
        Bot.WaitForText(Localization.Get(key));
        // The text can be there before the highlight has settled, hence the short wait.
        Bot.Wait(0.5f);
        Check.Equal(control, Bot.Highlighted);
    }
}
