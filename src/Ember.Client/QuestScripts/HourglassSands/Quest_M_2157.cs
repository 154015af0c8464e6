using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Loam says his piece and walks out of his Hall.</summary>
sealed class Quest_M_2157 : QuestBase
{
    // His battle's end goes on into this talk; after a restart in between, speaking to him takes it up again.
    protected override async Routine Play()
    {
        Begin();
        var houtu = await Find(NPCNameKey.Houtu);

        Unsign(houtu);
        houtu.TowardToRole(player);
        await Dialog(0);
        if (houtu.tX == player.tX)
            await Walk(houtu, Right(1), Down(7));
        else
            await Walk(houtu, Down(7));
        Hide(houtu);
        await Finish(awaiting: "2159");
    }
}
