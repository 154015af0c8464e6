using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The traveller goes up to the fisher on the jetty. His talk is the next step.</summary>
sealed class Quest_M_2136 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var fisher = await Find(NPCNameKey.Fisher);

        await Mark(player);
        // Measured before the walk: the traveller ends beside him, facing him.
        await Walk(player, Left(player.tX - fisher.tX - 1), Up(fisher.tY - player.tY), Left(0));
        move_status = false;
        await Advance(awaiting: "2137");
        AllowControl();
        ChainTo("2137");
    }
}
