/*
 * Plays the friend's parting talk, walks the friend out of sight and finishes the step with 2015
 * awaited.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend sets out for the wood.</summary>
sealed class Quest_M_2014 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);

        rival.RemoveTaskSign();
        rival.TowardToRole(player);
        await Dialog(0);
        // A player on a lower row may stand in the way down, so the friend sidesteps left first;
        // otherwise the null adds no step.
        await Walk(rival, player.tY < rival.tY ? Left(1) : null, Down(7));
        Hide(rival);
        await Finish(awaiting: "2015");
    }
}
