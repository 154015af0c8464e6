using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;

namespace Ember.Client.QuestScripts;

/// <summary>The Hall's gardeners, one talk and one battle each.</summary>
sealed class Quest_M_2029 : QuestBase
{
    protected override Routine Play() =>
        CountedBattle.Play(TalkedTo, FightSceneType.Field, lastWinLeadsTo: "2030", awardOf: "1014");
}
