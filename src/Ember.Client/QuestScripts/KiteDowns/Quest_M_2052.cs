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

        // The way out is the row above the skipper's post.
        var gate = (X: rook.tX - 1, Y: rook.tY + 1);
        rook.RemoveTaskSign();
        rook.TowardToRole(player);
        await Dialog(0);
        await Advance(awaiting: "2053");

        // The walks are the scene's, not the player's: a step taken meanwhile would leave the player short of the gate.
        Begin();
        await WalkTo(rook, gate.X, gate.Y);
        rook.SetDirection(RoleDir.up);
        Hide(rook);
        await WalkTo(player, gate.X, gate.Y);
        player.MoveRole(RoleDir.up);
        Release();
    }
}
