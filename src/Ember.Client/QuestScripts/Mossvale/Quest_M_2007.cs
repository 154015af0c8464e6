/*
 * Puts the player at the assistant's right, leads both to the counter for the talks and the
 * present, and sends her out.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The assistant shows the shop counter, and leaves a present.</summary>
sealed class Quest_M_2007 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var assistant = await Find(NPCNameKey.Betsy);

        assistant.RemoveTaskSign();
        // With her at column 11, a player at 10 passes below her to 12; one directly beneath her
        // steps right and up. Otherwise the player stays put.
        if (assistant.tX > player.tX)
            await Walk(player, Down(1), Right(2), Up(1));
        else if (assistant.tY > player.tY)
            await Walk(player, Right(1), Up(1));
        FaceEachOther(assistant, player);
        await Dialog(0);

        // Left unawaited so that both walk together; the scene waits on her walk, eight tiles
        // against the player's seven.
        _ = Walk(player, Down(5), Right(2));
        await WalkUp(assistant, Down(6), Right(2));
        FaceEachOther(assistant, player);
        await Dialog(1);
        assistant.SetDirection(RoleDir.right);
        player.SetDirection(RoleDir.right);
        await Dialog(2);
        await AwardStep();
        FaceEachOther(assistant, player);
        await Dialog(3);

        await Walk(assistant, Left(2), Down(2));
        Hide(assistant);
        await Finish(awaiting: "2010");
    }
}
