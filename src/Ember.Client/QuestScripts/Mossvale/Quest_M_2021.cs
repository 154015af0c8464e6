/*
 * Plays the professor's talk with the controls locked, then hands over to a tutorial panel, and
 * gives the award and awaits 2022 once the lesson is done.
 */
using Ember.Client.Monster;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The professor's lesson in allotting experience.</summary>
sealed class Quest_M_2021 : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        var cline = await Find(NPCNameKey.ClineDoctor);

        cline.RemoveTaskSign();
        cline.TowardToRole(player);
        await Dialog(0);
        // The controls are given back before the lesson opens, so no release is needed after it.
        AllowControl();
        var lesson = await UICore.Instance.Open<UIAllotExpTutorial>(GameUIType.Panel_Allotexp_tutorial);
        // Holds the scene until the lesson ends; the panel must stay open until then.
        await Wait.For(lesson.PlayIt);
        UICore.Instance.DeletePanel(lesson.Node);
        await AwardQuest();
        await Finish(awaiting: "2022");
    }
}
