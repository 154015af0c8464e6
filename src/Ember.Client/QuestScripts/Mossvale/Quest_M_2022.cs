using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The town's self-appointed guide greets the newcomer.</summary>
sealed class Quest_M_2022 : QuestBase
{
    const int PathMiddle = 93;

    protected override async Routine Play()
    {
        BeginHere();
        var colline = await Find(NPCNameKey.Colline);

        // The wood's edge hangs over the sides of the path: the player steps into its middle to be seen.
        if (IsHidden(player))
            await WalkTo(player, PathMiddle, player.tY);
        await Mark(colline);
        await WalkUp(colline, Up(player.tY - colline.tY + 1), IfAny(Right(player.tX - colline.tX)));
        FaceEachOther(player, colline);
        await Dialog(0);
        await Dialog(1);
        await WalkUp(colline, Up(2), Left(8));
        Place(colline, 84, 104);
        colline.SetDirection(RoleDir.down);
        await Finish();
    }
}
