using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>At the Reach the skipper waits by the water with provisions for the caves beyond.</summary>
sealed class Quest_M_2053 : QuestBase
{
    const string Quest = "1030";

    protected override async Routine Play()
    {
        BeginHere();
        var rook = await Find(NPCNameKey.Rook);

        await Mark(player);
        // The row that starts the scene spans the meadow; from where its legs are blocked, the player goes round to Reed.
        await WalkOrRound(player, Up(rook.tY - player.tY), Left(player.tX - rook.tX - 1));
        rook.RemoveTaskSign();
        FaceEachOther(player, rook);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Advance(awaiting: "2054");
        await AwardOf(Quest, 0..3);
        await AwardOf(Quest, 3..4, UIType.Panel);
        Release();
    }
}
