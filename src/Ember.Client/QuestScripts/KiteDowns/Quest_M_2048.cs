/*
 * Gathers the friend and Muhang around the player for three talks, sends each off down the road,
 * and sets both at their next post before the award.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Outside the Hall the friend runs up with news of the Snuffers on the ferry road.</summary>
sealed class Quest_M_2048 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);
        var muhang = await Find(NPCNameKey.Muhang);

        await Walk(player, Down(1));
        await Mark(player);
        await WalkUp(rival, Up(4));
        muhang.TowardToRole(player);
        await Dialog(0);
        // Left(0) takes no step, so he comes down just one row.
        await Walk(muhang, Down(1), Left(0));
        FaceEachOther(rival, muhang);
        await Dialog(1);
        await Walk(muhang, Down(5));
        // He is moved, not hidden: he and the friend end side by side in row 56, at columns 185
        // and 186, both facing left.
        Place(muhang, 185, 56);
        muhang.SetDirection(RoleDir.left);
        FaceEachOther(rival, player);
        await Dialog(2);
        await Walk(rival, Down(5));
        Place(rival, 186, 56);
        rival.SetDirection(RoleDir.left);
        await AwardQuest();
        await Finish();
    }
}
