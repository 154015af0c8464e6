/*
 * Runs a quay scene in which the camera leaves the player for a fixed tile and comes back before
 * the talk goes on.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>At the quay the friend shows the steamer that follows the Snuffers to Gullrest Isle.</summary>
sealed class Quest_M_2124 : QuestBase
{
    const int SteamerX = 192;
    const int SteamerY = 157;

    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);

        Unsign(rival);
        FaceEachOther(rival, player);
        await Dialog(0);
        await CameraTo(SteamerX, SteamerY, 1);
        await Wait.Seconds(1);
        await CameraTo(player, 0.5f);
        PointAt(SteamerX, SteamerY);
        await Dialog(1);
        await AwardQuest();
        await Finish(awaiting: "2125");
        // Comes last, so that this quest is awarded and finished before the chain to the next one
        // starts.
        ChainTo("2125");
    }
}
