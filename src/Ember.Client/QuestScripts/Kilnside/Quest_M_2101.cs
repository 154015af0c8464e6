/*
 * Plays three talks with Heidi, moves the story on alongside the award, then clears the gatekeeper
 * and hands control back.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;
using static Ember.Client.QuestScripts.Legs;

namespace Ember.Client.QuestScripts;

/// <summary>Heather opens the Cogmoor road; the gatekeeper steps aside once the story has moved on.</summary>
sealed class Quest_M_2101 : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        var lanjie = await FindNPCInCurrArea(NPCNameKey.Lanjie);
        var heidi = await Find(NPCNameKey.Heidi);

        Unsign(heidi);
        heidi.TowardToRole(player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Mark(heidi);
        await Dialog(2);
        // Not awaited yet, so the award runs meanwhile; the gatekeeper goes only when both have
        // ended.
        var advanced = Advance(awaiting: "2105");
        await AwardQuest();
        await advanced;
        // The area may hold no gatekeeper, and then nobody is hidden.
        if (lanjie is { } gatekeeper)
            Hide(gatekeeper);
        AllowControl();
    }
}
