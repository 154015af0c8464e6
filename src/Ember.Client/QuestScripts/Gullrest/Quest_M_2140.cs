using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Dory, the fisher's daughter, thanks the traveller and tells of the bell city across the strait.</summary>
sealed class Quest_M_2140 : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        var bote = await Find(NPCNameKey.Bote);

        Unsign(bote);
        bote.TowardToRole(player);
        await Dialog(0);
        await AwardQuest();
        await Finish();
    }
}
