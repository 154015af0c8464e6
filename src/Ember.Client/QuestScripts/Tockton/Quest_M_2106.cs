/*
 * Plays a fixed scene whose walks are measured from where Kevin stands, so its order matters: the
 * player comes up below him before he steps away.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Sprocket and the friend wait at the top of the lane: something is wrong inside the Works.</summary>
sealed class Quest_M_2106 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var kevin = await Find(NPCNameKey.Kevin);
        var rival = await Find(NPCNameKey.Rival);

        await Mark(player);
        await CameraTo(kevin, 1);
        await Wait.Seconds(1);
        await CameraTo(player, 0.5f);
        // Stops one row short of Kevin: with him on row 50 and the player on 46, that is 3 steps.
        await Walk(player, Up(kevin.tY - player.tY - 1));
        rival.SetDirection(RoleDir.down);
        kevin.SetDirection(RoleDir.down);
        await Dialog(0);
        kevin.SetDirection(RoleDir.up);
        await Wait.Seconds(1);
        kevin.SetDirection(RoleDir.down);
        await Dialog(1);
        // The zero-length leg only turns him; his step up clears the row before the player
        // advances.
        await Walk(kevin, Up(1), Right(0));
        await Walk(player, Up(1));
        rival.SetDirection(RoleDir.right);
        await Dialog(2);
        await AwardQuest();
        await Finish(awaiting: "2115");
    }
}
