using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>On the Dripstone Stair Tinder has come to watch Soot, who tries once more.</summary>
sealed class Quest_M_2058 : QuestBase
{
    const int Tile = 128;

    protected override async Routine Play()
    {
        BeginHere();
        var fly209 = await Find(NPCNameKey.Fly209);
        var hetty = await Find(NPCNameKey.Hetty);
        var darkelu = await Find(NPCNameKey.Darkelu);

        await Mark(player);
        // Down into the chamber, under the two of them, and up to face Tinder, short of standing before either.
        await WalkUp(player, Down(2), Right(darkelu.tX - player.tX - 1), Down(1), Right(2), Up(0));
        var marked = Mark(hetty);
        await Mark(darkelu);
        await marked;
        await Dialog(0);
        await Companion.Appear(fly209);
        await Dialog(1);
        if (!await SootsTry.StepUpAndFight(hetty, darkelu, Tile))
            return;

        await DialogWon();
        var sootLeaves = SootsTry.WalkOff(darkelu, Left(5), Up(5));
        await Walk(hetty, Left(5), Up(5));
        Hide(hetty);
        player.SetDirection(RoleDir.left);
        await Dialog(2);
        await Companion.Vanish(fly209);
        Hide(fly209);
        await sootLeaves;
        await AwardQuest();
        await Finish();
    }
}
