/*
 * Brings the player up beside the friend, plays the quarrel with the two rogues and stakes the
 * rest of the step on a battle with Martha. A loss retreats and ends the routine before any award;
 * a win sends both rogues off, gives the award and awaits 2018.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friends run into Soot and Smudge, and the player battles Smudge.</summary>
sealed class Quest_M_2016 : QuestBase
{
    const int Tile = 133;

    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);
        var darkelu = await Find(NPCNameKey.Darkelu);
        var martha = await Find(NPCNameKey.Martha);

        await Mark(player);
        await CameraTo(rival, seconds: 1);
        await Wait.Seconds(0.5f);
        await CameraTo(player, seconds: 0.5f);
        // The counts are taken before the walk starts, and the two climbs add up to the friend's
        // row. From (60, 40) with the friend at (55, 46): up 1, left 6, up 5, ending at (54, 46),
        // just left of the friend.
        await Walk(player, Up(1), Left(player.tX - rival.tX + 1), Up(rival.tY - player.tY - 1));
        FaceEachOther(darkelu, martha);
        await Dialog(0);
        darkelu.TowardToRole(rival);
        martha.TowardToRole(player);
        await Mark(darkelu);
        await Dialog(1);
        await Mark(player);
        FaceEachOther(player, rival);
        await Dialog(2);

        FaceEachOther(martha, player);
        FaceEachOther(darkelu, rival);
        // Not awaited, so the friend steps back in time with the player; Up(0) adds no tile and
        // just turns the walker.
        _ = Walk(rival, Down(1), Up(0));
        await Walk(player, Down(1), Up(0));
        if (!await BattleWith(martha, FightSceneType.Field))
        {
            // Arms the story tile again so that stepping on it can replay the scene.
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        // Along their own row to the path's two sides, and down it, clear of the two who stand below them.
        _ = Walk(martha, Right(3), Down(8)).Then(() => Hide(martha));
        // Martha's way is 11 tiles and this one 12, so the longer walk is the one awaited.
        await Walk(darkelu, Right(4), Down(8));
        Hide(darkelu);
        rival.AddTaskSign(TaskSignType.AcceptM);
        await AwardQuest();
        await Finish(awaiting: "2018");
    }
}
