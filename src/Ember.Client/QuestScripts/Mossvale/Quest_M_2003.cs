/*
 * Sets the player beside the assistant, has the friend run in along the same row, and chains
 * straight into step 2004 after the talk.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend catches up with the two.</summary>
sealed class Quest_M_2003 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);
        var assistant = await Find(NPCNameKey.Betsy);
        // Only a start by dialog removes the task sign here.
        if (Trigger is DialogType)
        {
            Log.Info("dialogType");
            assistant.RemoveTaskSign();
        }

        assistant.TowardToRole(player);
        await DialogIfListed(0);
        await WalkTo(player, assistant.tX - 1, assistant.tY - 1);
        FaceEachOther(player, assistant);

        // The friend runs up the lane and stops beside the player.
        Place(rival, assistant.tX - 9, assistant.tY - 1);
        Show(rival);
        // He stops one column short of the player: with the assistant at column 50, the player is
        // at 49 and he runs from 41 by Right(7) to 48.
        await Walk(rival, Right(player.tX - rival.tX - 1));
        FaceEachOther(assistant, rival);
        await Dialog(1);
        move_status = false;
        await Finish(awaiting: "2004");
        ChainTo("2004");
    }
}
