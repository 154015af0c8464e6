using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Pilot Tern brings the steamer in to Gullrest Isle and tells the traveller what blows on the island.</summary>
sealed class Quest_M_2134 : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        var daniel = await Find(NPCNameKey.DanNiEr);

        Unsign(daniel);
        daniel.TowardToRole(player);
        await Dialog(0);
        await Finish();
    }
}
