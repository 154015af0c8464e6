/*
 * Walks the player up to the professor, plays their talk, sends him off and gives the award, then
 * runs straight on into 2020.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The player meets the professor, who hurries back to the laboratory.</summary>
sealed class Quest_M_2019 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);
        var cline = await Find(NPCNameKey.ClineDoctor);

        await Mark(player);
        // Stops one row below him in his column: from row 40 with him on row 46, the climb is 5.
        await WalkUp(player, Left(player.tX - cline.tX), Up(cline.tY - player.tY - 1));
        cline.RemoveTaskSign();
        cline.TowardToRole(player);
        await Dialog(0);
        // Clears his column, which he is about to walk down.
        await Walk(player, Right(1), Left(0));
        await Walk(cline, Down(7));
        Hide(cline);
        rival.AddTaskSign(TaskSignType.AcceptM);
        await AwardQuest();
        await Finish(awaiting: "2020");
        ChainTo("2020");
    }
}
