using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The server is slow to answer as the professor's lesson ends, so the scene waits for it with the player free.
/// Talking to him again meanwhile does not start the lesson a second time, and the story goes on once it answers.
/// </summary>
sealed class RepeatedTalkJourney : Journey
{
    static readonly string[] Lesson =
    [
        "container",
        "container",
        "btnShow",
        "btnTeam",
        "slot",
        "BtnShowAllotExp",
        "maxExpBtn",
    ];

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2021";
        player.Place = player.Geography.Links.Into(GameAreaType.In_WO_T2_H2_L1)!;
        player.Role.FreeExp = 350;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TalkTo(NPCNameKey.ClineDoctor);
        Bot.ReadDialog();
        foreach (var control in Lesson)
            Bot.Tap(Bot.WaitFor(control));
        Server.IsAnswering = false;
        Bot.Tap("applyAllotBtn");

        LeavePanels();
        Check.Equal("2021", Step, "While the server is silent, the step");
        Bot.Press(Key.Ok);
        Bot.Step(10);
        Check.That(!Bot.IsInTutorial && !Bot.CanTap(DialogMoves.Next), "the scene does not start again");

        Server.IsAnswering = true;
        Bot.Tap(Bot.WaitFor("Panel_LevelUp/btn_Confirm"));
        Bot.Tap(Bot.WaitFor("Panel_GetNewSkills/btn_OK"));
        LeavePanels();
        Check.Equal("2022", Step);
    }

    static string Step => MainQuestDispatch.QuestMain.sub_id;

    void LeavePanels()
    {
        for (var limit = Time.Now + 5; !Bot.CanWalk; Bot.Wait(0.2f))
        {
            Check.That(Time.Now < limit, "the panels close");
            Bot.LeavePanels();
        }
    }
}
