using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>A last word between the friends in the wood.</summary>
sealed class Quest_M_2020 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);

        rival.RemoveTaskSign();
        FaceEachOther(player, rival);
        await Dialog(0);
        await Mark(rival);
        await Dialog(1);

        // The next step begins with a journey to the laboratory, whose end gives the controls back.
        move_status = false;
        await Advance(awaiting: "2021");
    }
}
