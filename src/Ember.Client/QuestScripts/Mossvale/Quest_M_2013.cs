/*
 * Plays the friend's talk at home, then gives the quest's award before the step finishes and 2014
 * is awaited; the sign put up after the talk is the one 2014 takes down.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend at home, before the wall map.</summary>
sealed class Quest_M_2013 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);

        rival.RemoveTaskSign();
        rival.TowardToRole(player);
        await Dialog(0);
        rival.AddTaskSign(TaskSignType.AcceptM);
        await AwardQuest();
        await Finish(awaiting: "2014");
    }
}
