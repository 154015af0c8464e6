using Ember.Client.Map;
using Ember.Client.Quest;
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
/// The angler's lesson ends with the battle against the first catch, and this player loses it: the team is carried
/// off to the Inglenook, where the angler is not. His closing words are heard there all the same, nobody walks on his
/// behalf, and the story goes on to the ferry. A new login finds it there.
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
        Bot.WaitFor("Panel_fish_tutorial");
        Bot.Tap("Panel_UseItemPopup/5_1");
        Bot.WaitForBite();
        Bot.Wait(3);
        Bot.PullIn();
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Server.Arrange(player => player.OutclassInBattle());
        Check.That(!Bot.FightToTheEnd(), "the catch wins");

        Bot.WaitUntil(() => Bot.CanTap(DialogMoves.Next), what: "the angler's closing words");
        Check.That(MapPlayerDispatch.area_type != Tw_WA_T1_Re, "the player is away from the quay");
        var (area, x, y) = (MapPlayerDispatch.area_type, PlayerControl.Instance.tX, PlayerControl.Instance.tY);
        Bot.ReadDialog();
        Check.Equal((area, x, y), (MapPlayerDispatch.area_type, PlayerControl.Instance.tX, PlayerControl.Instance.tY));
        Bot.WaitUntil(() => MainQuestDispatch.QuestMain.sub_id == "2033", what: "the ferry's step");
        Bot.RegainControl();
        Check.That(QuestBase.storying is { IsPlaying: false }, "the lesson is over");

        // The quest's award raises the role a level, which the server pushes after the update.
        Bot.WaitForServer();
        Bot.Wait(2);
        Bot.RegainControl();
        Restart(LogInAgain);
    }

    void LogInAgain()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal("2033", MainQuestDispatch.QuestMain.sub_id, "the step after a new login");
    }
}
