using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Back at the ferry with the badge: Reed sends the player after the friend, east to the strand.</summary>
sealed class Quest_M_2036 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rook = await Find(NPCNameKey.Rook);

        await Mark(player);
        if (rook.tX - player.tX >= 2)
            await Walk(rook, Left(1));
        FaceEachOther(rook, player);
        await Dialog(0);
        await Finish();
    }
}
