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

        await Mark(player);
        await Walk(player, Down(4), Left(player.tX - rival.tX));
        await Dialog(0);
        await Walk(player, Left(player.tX - granSalen.tX), Up(0));
        granSalen.SetDirection(RoleDir.down);
        await Mark(granSalen);
        await Dialog(1);
        await Walk(granSalen, Up(2));
        Hide(granSalen);
        await Walk(rival, Down(1), Left(1));
        await Dialog(2);
        await Walk(rival, Down(1), Left(2), Up(2), Right(1), Up(2));
        Hide(rival);
        await Walk(muhang, Down(1), Left(0));
        await Dialog(3);
        await Walk(muhang, Up(2), Left(0));
        await Advance(awaiting: "2050");

        // The last step is the player's own, so that the door takes it as usual.
        await Walk(player, Up(3));
        player.MoveRole(RoleDir.up);
        Release();
    }
}
