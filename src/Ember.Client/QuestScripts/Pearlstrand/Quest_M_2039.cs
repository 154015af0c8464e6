using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>By the net rack at the west landing the friend decides to cut the Snuffers off by the rocks, and runs.</summary>
sealed class Quest_M_2039 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        await Mark(player);
        var across = player.tX - rival.tX;
        await Walk(player, Down(1), across > 0 ? Left(1) : IfAny(Right(-across)));
        FaceEachOther(player, rival);
        await Dialog(0);
        await Walk(rival, Left(1), Up(5), Right(9));
        Hide(rival);
        await AwardQuest();
        await Finish();
    }
}
