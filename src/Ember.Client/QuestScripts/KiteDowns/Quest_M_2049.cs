using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Granny Vane calls everyone in out of the rain; the player is the last to go through her door.</summary>
sealed class Quest_M_2049 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);
        var muhang = await Find(NPCNameKey.Muhang);
        var granSalen = await Find(NPCNameKey.GranSalen);

        var door = (X: granSalen.tX, Y: granSalen.tY + 2);

        // The three stand in a row, and the player then beside the grandmother, so that nobody covers another.
        await Mark(player);
        await WalkTo(player, rival.tX + 1, rival.tY);
        player.TowardToRole(rival);
        PointAt(door.X, door.Y);
        await Dialog(0);
        await WalkTo(player, granSalen.tX + 1, granSalen.tY);
        FaceEachOther(player, granSalen);
        await Mark(granSalen);
        await Dialog(1);
        await Walk(granSalen, Up(2));
        Hide(granSalen);
        await WalkTo(rival, player.tX + 1, player.tY - 1);
        FaceEachOther(rival, player);
        await Dialog(2);
        await WalkTo(rival, door.X, door.Y);
        Hide(rival);
        await Walk(muhang, Down(1), Left(0));
        await Dialog(3);
        await Walk(muhang, Up(2), Left(0));
        await Advance(awaiting: "2050");

        // The last step is the player's own, so that the door takes it as usual.
        await WalkTo(player, door.X, door.Y);
        player.MoveRole(RoleDir.up);
        Release();
    }
}
