using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>On the Cogmoor causeway the friend is waiting, and shows the great cog before going on to Tockton.</summary>
sealed class Quest_M_2105 : QuestBase
{
    const int CogX = 118;
    const int CogY = 131;

    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        await Walk(player, Right(2));
        await Mark(player);
        await Walk(player, Right(rival.tX - player.tX - 1));
        await Dialog(0);
        await CameraTo(CogX, CogY, 1);
        await Wait.Seconds(1);
        await CameraTo(player, 0.5f);
        PointAt(CogX, CogY);
        await Dialog(1);
        await Walk(rival, Right(8));
        Hide(rival);
        await Finish(awaiting: "2106");
    }
}
