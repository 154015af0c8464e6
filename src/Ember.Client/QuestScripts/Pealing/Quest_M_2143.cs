using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Lady Peal tells of the doctor's observatory, where the bells have been ringing on their own.</summary>
sealed class Quest_M_2143 : QuestBase
{
    // Her battle's end goes on into this talk; after a restart in between, speaking to her takes it up again.
    protected override async Routine Play()
    {
        Begin();
        var lani = await Find(NPCNameKey.Lani);

        Unsign(lani);
        lani.TowardToRole(player);
        await Dialog(0);
        await Mark(lani);
        await Dialog(1);
        await Mark(player);
        await Dialog(2);
        await Walk(player, Down(1));
        await Mark(player);
        await Walk(player, Up(1));
        await Dialog(3);
        await AwardQuest();
        await Finish();
    }
}
