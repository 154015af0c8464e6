using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Skipper Reed tells of the shadow over the bay, and sends the player to the Warden's pupils.</summary>
sealed class Quest_M_2033 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rook = await Find(NPCNameKey.Rook);

        rook.RemoveTaskSign();
        var stepsAside = player.tY == rook.tY && rook.tX - player.tX >= 2;
        if (stepsAside)
            await Walk(rook, Left(1));
        FaceEachOther(rook, player);
        await Dialog(0);
        if (stepsAside)
            await Walk(rook, Right(1), Down(0));
        await AwardQuest();
        await Finish(awaiting: "2034");
    }
}
