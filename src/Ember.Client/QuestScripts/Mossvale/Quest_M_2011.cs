/*
 * Plays the sister's scene in one pass: she speaks, the step's award is shown, the quest moves on
 * to await 2012, and then the shoes' status is activated and the controls are released.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The sister's present: running shoes.</summary>
sealed class Quest_M_2011 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var sister = await Find(NPCNameKey.Sister);

        sister.RemoveTaskSign();
        sister.TowardToRole(player);
        await Dialog(0);
        sister.AddTaskSign(TaskSignType.ContinueM);
        await AwardStep(UIType.Panel);
        await Advance(awaiting: "2012");
        Panel_Control.Instance!.ActiveShoesStatus();
        Release();
    }
}
