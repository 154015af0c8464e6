using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>A warm-up battle with the friend by the jetty; won or lost, they set off together.</summary>
sealed class Quest_M_2054 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        await Mark(rival);
        await Walk(rival, Up(2));
        await Dialog(0);
        var won = await BattleWith(rival, FightSceneType.Water);
        RestoreMonster();
        await (won ? DialogWon() : DialogLost());
        await Walk(rival, Down(5));
        Hide(rival);
        await AwardQuest();
        await Finish();
    }
}
