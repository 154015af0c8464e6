using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>At the edge of the village the friend turns back for a word.</summary>
sealed class Quest_M_2001b : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        await Mark(rival);
        await WalkUp(rival, Down(1), IfAny(Right(player.tX - rival.tX)), Down(0));
        await DialogIfListed(0);
        await Walk(rival, Up(5));
        Hide(rival);
        await Finish(awaiting: "2002");
    }
}
