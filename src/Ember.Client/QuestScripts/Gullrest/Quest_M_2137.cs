using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The fisher, who lost his catch to the gust, points to where the thing that took it went.</summary>
sealed class Quest_M_2137 : QuestBase
{
    /// <summary>The walk up to him goes on into this talk; after a restart in between, speaking to him takes it up again.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => npc.nameKey == NPCNameKey.Fisher;

    protected override async Routine Play()
    {
        LockControl();
        var fisher = await Find(NPCNameKey.Fisher);

        Unsign(fisher);
        fisher.TowardToRole(player);
        await Dialog(0);
        await AwardQuest();
        await Finish();
    }
}
