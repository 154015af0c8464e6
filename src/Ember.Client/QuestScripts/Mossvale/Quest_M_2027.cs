/*
 * Lines the player up beside the Warden, plays the quarrel and fights Darkelu. StandOff plans the
 * walk from where everyone stands and tells whether the pupil runs to her place at once or during
 * the talk. A loss sets the retry flag, arms the tile again and ends the routine; a win clears the
 * square and runs on into 2028.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The stand-off in the square, and the battle at the Warden's side. A second try skips the talk.</summary>
sealed class Quest_M_2027 : QuestBase
{
    const int Tile = 141;

    /// <summary>
    /// Set by a lost battle and kept on the instance, so the next play skips the long talk and
    /// StandOff picks the way round.
    /// </summary>
    bool isRetry;

    public override bool BeginsOnTalkWith(NPCBase npc) => npc.nameKey != NPCNameKey.Lookout;

    protected override async Routine Play()
    {
        BeginHere();
        var darkelu = await Find(NPCNameKey.Darkelu);
        var martha = await Find(NPCNameKey.Martha);
        var yaoyao = await Find(NPCNameKey.Yaoyao);
        // May be null, unlike the others the scene cannot do without, hence the check before
        // hiding.
        var lookout = await FindNPCInCurrArea(NPCNameKey.Lookout);
        var zoe = await Find(NPCNameKey.Zoe);

        await Mark(player);
        var standOff = new StandOff(player, zoe, darkelu, yaoyao);
        // Must be planned before anyone moves. From the stairs at row 100 with the Warden on row
        // 97, a first try goes down 1, across to Darkelu's column, then down 2.
        var (way, freesPupil) = standOff.Approach(isRetry);
        await Walk(player, way);
        if (freesPupil)
        {
            await WalkTo(yaoyao, standOff.PupilsPlace.X, standOff.PupilsPlace.Y);
            yaoyao.SetDirection(RoleDir.down);
        }
        darkelu.TowardToRole(player);
        martha.SetDirection(RoleDir.up);

        if (!isRetry)
        {
            await Dialog(0);
            FaceEachOther(player, zoe);
            await Dialog(1);
            // Once she has run to her place, the same walk again would take her two tiles past it, and the next
            // scene would put her back there in a blink.
            if (!freesPupil)
                await WalkTo(yaoyao, standOff.PupilsPlace.X, standOff.PupilsPlace.Y);
            FaceEachOther(yaoyao, player);
            await Dialog(2);
            player.TowardToRole(darkelu);
            zoe.TowardToRole(martha);
            await Dialog(3);
            FaceEachOther(martha, darkelu);
            await Dialog(4);
        }

        // The rogues belong two rows below the Warden: with her on row 97 and them on 96, they
        // step down to 95. A gap of two already skips this.
        if (zoe.tY - darkelu.tY == 1)
        {
            _ = Walk(martha, Down(1));
            await Walk(darkelu, Down(1));
        }

        martha.SetDirection(RoleDir.up);
        darkelu.SetDirection(RoleDir.up);
        FaceEachOther(zoe, player);
        await Dialog(5);
        zoe.SetDirection(RoleDir.down);
        player.SetDirection(RoleDir.down);
        if (!await BattleWith(darkelu, FightSceneType.City))
        {
            isRetry = true;
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        player.SetDirection(RoleDir.right);
        zoe.SetDirection(RoleDir.right);
        // Both walks are eight tiles, so waiting for Darkelu's covers Martha's too.
        _ = Walk(martha, Right(8));
        await Walk(darkelu, Right(8));
        Hide(darkelu);
        Hide(martha);
        await Finish(awaiting: "2028");
        ChainTo("2028");
        if (lookout is not null)
            Hide(lookout);
    }
}
