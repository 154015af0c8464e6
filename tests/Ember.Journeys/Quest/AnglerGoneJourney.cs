using Ember.Client.Quest;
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
/// The player leaves the angler's lesson for the strand and ends it there with a trainer's battle. The angler is not
/// in that area, and his closing words are heard all the same; the story goes on to the ferry.
/// </summary>
sealed class AnglerGoneJourney : Journey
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
        Bot.RegainControl();
        Check.That(
            QuestBase.storying is { IsPlaying: true } && !Bot.Sees("Panel_fish_tutorial"),
            "the lesson waits, hidden"
        );

        Bot.TalkTo("npcNetta", Ra_WA_F1_A1);
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Check.That(Bot.FightToTheEnd());
        Bot.ReadDialog();
        Bot.WaitUntil(() => MainQuestDispatch.QuestMain.sub_id == "2033", what: "the ferry's step");
        Bot.RegainControl();
        Check.That(QuestBase.storying is { IsPlaying: false }, "the lesson is over");

        // The quest's award raises the role a level, which the server pushes after the update.
        Bot.WaitForServer();
        Bot.Wait(2);
        Bot.RegainControl();
    }
}
