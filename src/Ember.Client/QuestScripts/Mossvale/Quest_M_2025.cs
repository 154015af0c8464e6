/*
 * Plays the Warden's talk, walks her out, then gives the award and awaits 2026.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The Warden leaves her class.</summary>
sealed class Quest_M_2025 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var zoe = await Find(NPCNameKey.Zoe);

        zoe.RemoveTaskSign();
        zoe.TowardToRole(player);
        await Dialog(0);
        // In her own column the player may be standing below her, so she steps right first;
        // otherwise she starts down, clear of a player at her side.
        await Walk(zoe, player.tX != zoe.tX ? [Down(1), Right(1), Down(5)] : [Right(1), Down(7)]);
        Hide(zoe);
        await AwardQuest();
        await Finish(awaiting: "2026");
    }
}
