using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;
using static Ember.Client.QuestScripts.Legs;

namespace Ember.Client.QuestScripts;

/// <summary>By the east gate the friend brings news of the Snuffers' jars and runs on ahead round the moor.</summary>
sealed class Quest_M_2100 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        // Whoever has been in town since the badge has not yet seen the friend come down from the slopes.
        if (!rival.Node.Active)
            Show(rival);
        await Mark(rival);
        await Walk(rival, Left(rival.tX - player.tX - 1), Rows(player.tY - rival.tY));
        FaceEachOther(player, rival);
        await Dialog(0);
        await Mark(rival);
        await Dialog(1);
        await Walk(rival, Right(8));
        Hide(rival);
        await Finish();
    }
}
