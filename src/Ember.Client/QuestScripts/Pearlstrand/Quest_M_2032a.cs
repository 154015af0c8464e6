/*
 * Runs only for a talk with the angler; AnglerPlays answers others.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Old Cork hands the newcomer a fishing rod.</summary>
sealed class Quest_M_2032a : QuestBase
{
    protected override async Routine Play()
    {
        // This check precedes LockControl because the early return releases nothing, and without
        // Finish the step stays current.
        if (!AnglerPlays.IsTheAngler(TalkedTo))
            return;

        LockControl();
        var buddeGrandpa = await Find(NPCNameKey.BuddeGrandpa);

        buddeGrandpa.RemoveTaskSign();
        buddeGrandpa.TowardToRole(player);
        await Dialog(0);
        // The sign removed before the talk returns as ContinueM.
        buddeGrandpa.AddTaskSign(TaskSignType.ContinueM);
        await AwardStep(UIType.Panel);
        await Finish();
    }
}
