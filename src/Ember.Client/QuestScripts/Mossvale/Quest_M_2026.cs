/*
 * Plays a talk at the school door, cuts to the square and back by camera, and then sets the stage
 * for the stand-off in 2027. The player is not walked anywhere.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>From the school door the two see Soot and Smudge corner a pupil in the square.</summary>
sealed class Quest_M_2026 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var darkelu = await Find(NPCNameKey.Darkelu);
        var martha = await Find(NPCNameKey.Martha);
        var yaoyao = await Find(NPCNameKey.Yaoyao);
        var zoe = await Find(NPCNameKey.Zoe);

        await Mark(zoe);
        await WalkUp(zoe, Up(1));
        zoe.TowardToRole(player);
        await Dialog(0);
        await CameraTo(darkelu);
        FaceEachOther(darkelu, martha);
        await Dialog(1);
        darkelu.TowardToRole(yaoyao);
        martha.SetDirection(RoleDir.down);
        await Dialog(2);
        await CameraTo(player);
        await Dialog(3);

        await Walk(zoe, Down(3), Right(8));
        // Her walk merely takes her off; this tile is what StandOff measures from. It puts the
        // player's place at (84, 97) and the pupil's at (83, 97).
        Place(zoe, 85, 97);
        zoe.SetDirection(RoleDir.down);
        // Both look up, towards the side the player comes from.
        darkelu.SetDirection(RoleDir.up);
        martha.SetDirection(RoleDir.up);
        await Finish();
    }
}
