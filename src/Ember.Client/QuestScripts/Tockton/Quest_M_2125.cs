/*
 * Runs a short talk, then walks the rival out of view and hides him before the quest finishes.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend goes off to buy a better map before the steamer sails.</summary>
sealed class Quest_M_2125 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);

        Unsign(rival);
        FaceEachOther(rival, player);
        await Dialog(0);
        await Mark(rival);
        await Dialog(1);
        // Y grows upwards: with the rival at 10 and the player at 9, he first steps one column
        // aside.
        if (player.tY < rival.tY)
            await Walk(rival, Right(1), Down(7));
        else
            await Walk(rival, Down(6));
        Hide(rival);
        await Finish(awaiting: "2134");
    }
}
