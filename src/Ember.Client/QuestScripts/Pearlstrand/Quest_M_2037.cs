/*
 * Plays one straight scene in which a FlyingShadow is loaded, flown in two stretches with a camera
 * move between them, and destroyed before the friend leaves for the spot the camera showed.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>On the strand the friend points out a winged shadow that crosses the bay towards the headland.</summary>
sealed class Quest_M_2037 : QuestBase
{
    const float FlightSeconds = 2.5f;

    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        // Kept before he steps, since his way out depends on whether he moved down.
        var old_tY = rival.tY;
        await Mark(rival);
        await Walk(rival, IfAny(Up(Math.Sign(player.tY - rival.tY))));
        FaceEachOther(rival, player);
        await Dialog(0);

        var shadow = await FlyingShadow.Load();
        shadow.PlaceAt(100, 74);
        await shadow.FlyTo(118, 85, FlightSeconds);
        player.SetDirection(RoleDir.right);
        // Hidden during the camera move, it then jumps from (118, 85) to (137, 84) with no wait
        // between showing and placing.
        shadow.Visible = false;
        await CameraTo(143, 89);
        shadow.Visible = true;
        shadow.PlaceAt(137, 84);
        await shadow.FlyTo(147, 97, FlightSeconds);
        shadow.Destroy();
        await Wait.Seconds(1);
        await CameraTo(player);

        FaceEachOther(rival, player);
        await Dialog(1);
        // Both ways cover nine columns, the second as 4 + 5 around a one-row dip.
        await Walk(rival, rival.tY < old_tY ? [Up(1), Right(9)] : [Down(1), Right(4), Up(1), Right(5)]);
        player.SetDirection(RoleDir.right);
        Place(rival, 143, 89);
        rival.SetTaskSign(TaskSignType.AcceptM);
        await Finish();
    }
}
