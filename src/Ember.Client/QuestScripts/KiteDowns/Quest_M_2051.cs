/*
 * Alternates talk between Muhang and the player, then takes Muhang off, removes the gatekeeper if
 * there is one, and gives the step's award in a panel.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Gale gives a book of wind moves and has the ferry road opened; its gatekeeper goes off duty.</summary>
sealed class Quest_M_2051 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var blockNPC = await FindNPCInCurrArea(NPCNameKey.Gena);
        var muhang = await Find(NPCNameKey.Muhang);

        await Mark(muhang);
        FaceEachOther(player, muhang);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Mark(muhang);
        await Dialog(2);
        // One step away and one back, so he speaks the last lines from where he stood.
        await Walk(muhang, Right(1));
        await Mark(muhang);
        await Walk(muhang, Left(1));
        await Dialog(3);
        await Walk(muhang, Right(4), Up(6));
        // The lookup may find no gatekeeper in this area.
        if (blockNPC is not null)
            Hide(blockNPC);
        Hide(muhang);
        await AwardStep(UIType.Panel);
        await Finish();
    }
}
