/*
 * Plays the friend's discovery of the professor: he is shown before the camera travels to him, and
 * the friend then walks ahead to his side, where 2019 expects both of them.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend spots the professor among the standing stones.</summary>
sealed class Quest_M_2018 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);
        var cline = await Find(NPCNameKey.ClineDoctor);

        rival.RemoveTaskSign();
        Show(cline);
        rival.SetDirection(RoleDir.up);
        await Mark(rival);
        rival.TowardToRole(player);
        await Dialog(0);
        await CameraTo(cline, seconds: 1);
        await Wait.Seconds(0.5f);
        await CameraTo(player, seconds: 0.5f);
        PointAt(cline);
        await Dialog(1);
        // Both ways end six columns left and nine rows up. With the player on the left the friend
        // climbs first, since a start to the left could run into them.
        await Walk(rival, player.tX < rival.tX ? [Up(2), Left(6), Up(7)] : [Left(3), Up(3), Left(3), Up(6)]);
        FaceEachOther(rival, cline);
        rival.ChangePlayState(PlayState.idle);
        await Finish(awaiting: "2019");
    }
}
