using Ember.Client.Quest;
using Ember.Engine.Routines;

namespace Ember.Client.QuestScripts;

/// <summary>After the last scene of the story there is nothing more to play; the step only marks the end.</summary>
sealed class Quest_M_End : QuestBase
{
    protected override Routine Play() => Routine.Done;
}
