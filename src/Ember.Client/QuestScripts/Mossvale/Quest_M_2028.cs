/*
 * Plays the thanks after the battle, first bringing the player between pupil and Warden if they
 * are not there already. The two then leave one after the other, the award is given, and the guide
 * is placed with a task sign for 2028a.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The Warden and her pupil say their thanks, and go.</summary>
sealed class Quest_M_2028 : QuestBase
{
    public override bool BeginsOnTalkWith(NPCBase npc) => npc.nameKey != NPCNameKey.Colline;

    protected override async Routine Play()
    {
        Begin();
        var yaoyao = await Find(NPCNameKey.Yaoyao);
        var colline = await Find(NPCNameKey.Colline);
        var zoe = await Find(NPCNameKey.Zoe);

        zoe.RemoveTaskSign();
        // Coming straight from 2027 the player already stands here, at the Warden's left, and no
        // walk is needed.
        if (!player.IsInPoint(zoe.tX - 1, zoe.tY))
        {
            await Mark(player);
            await Walk(player, WayBetween(yaoyao, zoe));
        }

        yaoyao.TowardToRole(player);
        FaceEachOther(zoe, player);
        await Dialog(0);
        // From (83, 97) this brings her to (85, 95), below the Warden and looking up at her, round
        // the player at (84, 97).
        await Walk(yaoyao, Down(2), Right(2), Up(0));
        FaceEachOther(zoe, yaoyao);
        await Dialog(1);
        FaceEachOther(zoe, player);
        await Dialog(2);
        await Walk(zoe, Right(8));
        Hide(zoe);

        // One step left puts her in the player's column, so the two can face each other.
        await Walk(yaoyao, Left(1));
        FaceEachOther(yaoyao, player);
        await Dialog(3);
        await Walk(yaoyao, Down(3), Left(5), Up(3));
        Hide(yaoyao);
        await AwardQuest();
        Place(colline, 95, 100);
        colline.SetDirection(RoleDir.down);
        colline.SetTaskSign(TaskSignType.AcceptM);
        await Finish();
    }

    /// <summary>
    /// Assumes the pupil two columns left of the Warden on one row, and the player a tile away from
    /// either. With them at (83, 97) and (85, 97), a player at (82, 97) goes up 1, right 2, down 1
    /// to (84, 97), passing round the pupil. From anywhere else the way is empty and the player
    /// stays put.
    /// </summary>
    static MoveCtrlData[] WayBetween(NPCBase yaoyao, NPCBase zoe) =>
        player.tX == yaoyao.tX ? [Right(1), player.tY > yaoyao.tY ? Down(1) : Up(1)]
        : player.tX == zoe.tX ? [Left(1), player.tY > zoe.tY ? Down(1) : Up(1)]
        : player.tY == yaoyao.tY && player.tX < yaoyao.tX ? [Up(1), Right(2), Down(1)]
        : player.tY == zoe.tY && player.tX > zoe.tX ? [Up(1), Left(2), Down(1)]
        : [];
}
