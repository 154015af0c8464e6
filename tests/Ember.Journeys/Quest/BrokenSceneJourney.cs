using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>A scene that lacks its actor, its conversation or the server's consent lets the player go, and plays again.</summary>
sealed class BrokenSceneJourney : Journey
{
    const string Step = "2002";

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = Step;
        player.Place = new(25, 33, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();

        Expect("the actor k10003 is not here");
        RoleManager.Instance.DestroyAreaNPC();
        PlayScene();
        Bot.TakeStep(RoleDir.down);

        Expect("no dialog '2002-1'");
        FixedDataDialogMain.dic_MainData.Remove("2002-1", out var lines);
        PlayScene();
        FixedDataDialogMain.dic_MainData["2002-1"] = lines!;

        // The server takes the story to be at a battle that is not won yet.
        Expect("MainUpdateFailed");
        Expect("Refused (4, 0, 0)");
        Server.Arrange(player => player.Get<StoryState>().Step = "2016");
        PlayScene();
        Server.Arrange(player => player.Get<StoryState>().Step = Step);
        Check.Equal(Step, MainQuestDispatch.QuestMain.sub_id);

        PlayScene();
        Check.Equal(("2005a", Server.Player.Role.Coins), (MainQuestDispatch.QuestMain.sub_id, RoleDispatch.Coins));
    }

    void PlayScene()
    {
        Bot.SeekScene(Step);
        Bot.WaitUntil(() => QuestBase.move_status, what: "the scene");
        Bot.RegainControl();
        Check.That(!QuestBase.move_status);
    }
}
