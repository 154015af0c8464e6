using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The guide waits at the top of the stairs.</summary>
sealed class Quest_M_2022a : QuestBase
{
    /// <summary>High in the Elder Tree's crown, up the path from the stairs: the camera shows it at the stage's top edge, and the whole tree below.</summary>
    static readonly (int X, int Y) ElderTree = (84, 117);

    protected override async Routine Play()
    {
        BeginHere();
        var colline = await Find(NPCNameKey.Colline);

        await Mark(colline);
        await WalkUp(player, Up(colline.tY - player.tY - 1), IfAny(Left(player.tX - colline.tX)));
        FaceEachOther(player, colline);
        PointAt(ElderTree.X, ElderTree.Y);
        await Dialog(0);
        await Walk(colline, Up(4));
        Place(colline, 78, 122);
        colline.SetDirection(RoleDir.right);
        await Finish();
    }
}
