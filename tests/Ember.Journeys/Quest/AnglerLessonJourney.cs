using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Activities;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Quest;

/// <summary>
/// The angler's lesson: the rod that it points at is cast, the bite waits for the pull, and the battle with the catch
/// ends it; the angler's closing words are heard and the story goes on to the ferry. A new login finds it there.
/// </summary>
class AnglerLessonJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2032b";
        player.Place = player.Geography.TownIn(Tw_WA_T1_Re)!;
        player.Monsters.Team.Clear();
        player.Adopt("10001", 20);
        player.Bag.Add("5_1", 1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TalkTo(NPCNameKey.BuddeGrandpa, Tw_WA_T1_Re);
        Bot.ReadDialog();

        // At the edge the lesson points at the rod and holds the player until it is cast; the bite waits for the pull.
        Bot.WaitFor("Panel_fish_tutorial");
        Check.That(QuestBase.storying is { IsPlaying: true }, "the lesson waits for the cast");
        CheckTheTipLeavesInSight("Panel_UseItemPopup/5_1");
        // With the map's controls held by the lesson, OK is the keys' way to the rod it points at.
        Bot.Press(Key.Ok);
        Bot.WaitUntilGone("Panel_UseItemPopup");
        Bot.WaitForBite();
        Bot.Wait(3);
        Bot.PullIn();
        Bot.ReadDialog();
        Bot.WaitForBattle();
        FightTheCatch();
        Bot.WaitUntil(() => MainQuestDispatch.QuestMain.sub_id == "2033", what: "the ferry's step");
        Bot.RegainControl();
        Check.That(QuestBase.storying is { IsPlaying: false }, "the lesson is over");

        // The quest's award raises the role a level, which the server pushes after the update.
        Bot.WaitForServer();
        Bot.Wait(2);
        Bot.RegainControl();
        Restart(LogInAgain);
    }

    /// <summary>Wins the battle with the catch, and hears the angler out beside him.</summary>
    protected virtual void FightTheCatch()
    {
        Check.That(Bot.FightToTheEnd());
        Bot.ReadDialog();
    }

    /// <summary>The tip that points at the rod does not stand over it, nor over its name.</summary>
    static void CheckTheTipLeavesInSight(string path)
    {
        var tip = Sight.Find("Panel_fish_tutorial/tips/rod")!.Require<Widget>().WorldRect;
        var rod = Sight.Find(path)!;
        foreach (var part in (Node[])[rod, rod.FindDeep("labName")!])
            Check.That(
                !tip.Overlaps(part.Require<Widget>().WorldRect),
                $"the lesson's tip leaves {part.Name} in sight"
            );
    }

    void LogInAgain()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal("2033", MainQuestDispatch.QuestMain.sub_id, "the step after a new login");
    }
}
