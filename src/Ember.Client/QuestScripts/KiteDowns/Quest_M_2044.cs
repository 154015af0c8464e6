/*
 * Brings the MysteryMen figure over to the player, sweeps the camera out and back between two
 * talks, and returns him by the path he came.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>A cloaked stranger on the ridge comes over, and the view sweeps out to Vanehill and its tower.</summary>
sealed class Quest_M_2044 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        // The same area may also hold Muhang; if so, he is hidden before the stranger comes over.
        var muhang2 = await FindNPCInCurrArea(NPCNameKey.Muhang);
        if (muhang2 is not null)
            Hide(muhang2);
        var muhang = await Find(NPCNameKey.MysteryMen);

        await Mark(muhang);
        // He stops in the player's column, and Up(0) adds no step. The path is kept for WalkBack
        // after the last talk.
        var path = await Walk(muhang, Right(player.tX - muhang.tX), Up(0));
        FaceEachOther(muhang, player);
        await Dialog(0);
        await Mark(muhang);
        await Dialog(1);
        await ZoomTo(19, 1);
        await CameraTo(184, 49, 1.5f);
        await CameraTo(202, 87, 1.5f);
        await Wait.Seconds(1.2f);
        await CameraTo(player, 1.8f);
        await ZoomBack(1);
        await Dialog(2);
        await WalkBack(muhang, path);
        muhang.SetDirection(RoleDir.right);
        await Finish();
    }
}
