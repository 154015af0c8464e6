/*
 * Shows a class in progress with the camera on the Warden while teacher and pupils speak in turn,
 * then returns to the player. The sign she is given at the end is the one 2025 removes when the
 * player talks to her.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The player looks in on the Warden's class.</summary>
sealed class Quest_M_2024 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var wuDi = await Find(NPCNameKey.WuDi);
        var anna = await Find(NPCNameKey.Anna);
        var yasi = await Find(NPCNameKey.Yasi);
        var zoe = await Find(NPCNameKey.Zoe);

        wuDi.SetDirection(RoleDir.up);
        anna.SetDirection(RoleDir.up);
        yasi.SetDirection(RoleDir.up);
        await Wait.Seconds(1);
        // The player's surprise comes before the camera leaves them.
        await Mark(player);
        await CameraTo(zoe);
        await Dialog(0);
        // The pupils answer their teacher, and she is seen with them.
        await Dialog(1, spokenTo: zoe);
        await Dialog(2);
        await Dialog(3, spokenTo: zoe);

        // The lesson over, the three pupils turn from their teacher to separate directions.
        wuDi.SetDirection(RoleDir.left);
        anna.SetDirection(RoleDir.down);
        yasi.SetDirection(RoleDir.right);
        await CameraTo(player);
        zoe.SetTaskSign(TaskSignType.AcceptM);
        await Finish();
    }
}
