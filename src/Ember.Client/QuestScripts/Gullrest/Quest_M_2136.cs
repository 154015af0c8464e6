using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// The traveller comes up the path from the shore road and goes on to the fisher at the foot of his jetty, or has
/// found him another way and speaks to him. His talk is the next step.
/// </summary>
sealed class Quest_M_2136 : QuestBase
{
    public override bool BeginsOnTalkWith(NPCBase npc) => npc.nameKey == NPCNameKey.Fisher;

    protected override async Routine Play()
    {
        BeginHere();
        var fisher = await Find(NPCNameKey.Fisher);

        await Mark(player);
        // Measured before the walk, from the top of the path: the traveller ends beside him, facing him.
        if (TalkedTo is null)
            await Walk(player, Left(player.tX - fisher.tX - 1), Up(fisher.tY - player.tY), Left(0));
        move_status = false;
        await Advance(awaiting: "2137");
        AllowControl();
        ChainTo("2137");
    }
}
