using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>In the Lantern Gallery Soot tries again, with what he calls the right practice.</summary>
sealed class Quest_M_2057 : QuestBase
{
    const int Tile = 127;

    protected override async Routine Play()
    {
        BeginHere();
        var fly209 = await Find(NPCNameKey.Fly209);
        var martha = await Find(NPCNameKey.Martha);
        var darkelu = await Find(NPCNameKey.Darkelu);

        await Mark(player);
        await CameraTo(martha);
        await Wait.Seconds(0.5f);
        await CameraTo(player, 0.5f);
        // Round to Smudge, and up to her and Soot, facing them; the walk stops where it would stand before either.
        await WalkUp(player, Right(1), Down(player.tY - martha.tY + 1), Right(martha.tX - player.tX - 1), Up(0));
        var marked = Mark(martha);
        await Mark(darkelu);
        await marked;
        await Dialog(0);
        await Companion.Appear(fly209);
        await Dialog(1);
        if (!await SootsTry.StepUpAndFight(martha, darkelu, Tile))
            return;

        await DialogWon();
        var sootLeaves = SootsTry.WalkOff(darkelu, Left(5), Up(2), Left(3));
        await Walk(martha, Left(5), Up(2), Left(4));
        Hide(martha);
        player.SetDirection(RoleDir.left);
        await Dialog(2);
        await Companion.Vanish(fly209);
        Hide(fly209);
        await sootLeaves;
        await Finish();
    }
}
