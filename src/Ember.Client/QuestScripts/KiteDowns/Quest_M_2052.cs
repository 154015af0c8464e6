using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Skipper Reed at the north gate leads the way down to the ferry, and the player follows him through.</summary>
sealed class Quest_M_2052 : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        var rook = await Find(NPCNameKey.Rook);

        rook.RemoveTaskSign();
        rook.TowardToRole(player);
        await Dialog(0);
        await Advance(awaiting: "2053");

        // The walks are the scene's, not the player's: a step taken meanwhile would leave the player short of the gate.
        Begin();
        if (rook.tX - player.tX >= 1)
            await Walk(rook, Down(1), Left(2), Up(1));
        else
            await Walk(rook, Left(2), Up(0));
        Hide(rook);
        await Walk(player, Left(player.tX - rook.tX), Up(rook.tY - player.tY));
        player.MoveRole(RoleDir.up);
        Release();
    }
}
