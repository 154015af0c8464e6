/*
 * Shows the player where Aunick stands, walks the player into place by one of two routes, and
 * plays the talk between timed turns of both figures before the award.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Russet at the orchard gate has seen something small fly over, and points the player east.</summary>
sealed class Quest_M_2042 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var aunick = await Find(NPCNameKey.Aunick);

        await Mark(player);
        await CameraTo(aunick.tX, aunick.tY + 2);
        await Wait.Seconds(1.3f);
        await CameraTo(player);
        await CameraTo(player);
        // At or left of his column, the player passes below him and comes up in his row: with
        // Aunick at (20, 10), a start at (18, 12) goes Right(3), Down(3), Right(5), Up(1) to (26,
        // 10). From his right it is seven columns left, with a climb only if the player starts
        // lower.
        if (player.tX - aunick.tX < 1)
            await Walk(player, Right(3), Down(player.tY - aunick.tY + 1), Right(5), Up(1));
        else
            await Walk(player, Left(7), aunick.tY - player.tY > 0 ? Up(aunick.tY - player.tY) : null);

        FaceEachOther(player, aunick);
        await Dialog(0);
        player.SetDirection(RoleDir.up);
        aunick.SetDirection(RoleDir.up);
        await Wait.Seconds(1);
        FaceEachOther(aunick, player);
        await Dialog(1);
        await Mark(player);
        await Dialog(2);
        aunick.SetDirection(RoleDir.left);
        await Wait.Seconds(1);
        aunick.SetDirection(RoleDir.down);
        await Wait.Seconds(1);
        aunick.SetDirection(RoleDir.right);
        await Dialog(3);
        await AwardQuest();
        await Finish();
    }
}
