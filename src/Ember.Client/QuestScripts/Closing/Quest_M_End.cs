using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;

namespace Ember.Client.QuestScripts;

/// <summary>
/// After the last scene of the story there is nothing more to play; the step only marks the end. Starting it leaves
/// everything as it was: no lock, no request, no hook, not even a line in the log.
/// </summary>
sealed class Quest_M_End : QuestBase
{
    public override void HandleParam(QuestParam param, NPCBase? nPCBase) { }

    protected override Routine Play() => Routine.Done;
}
