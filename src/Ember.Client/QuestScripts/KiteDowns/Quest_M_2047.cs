using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Gale hands over the badge with a word about the little flyer, and goes out ahead.</summary>
sealed class Quest_M_2047 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var muhang = await Find(NPCNameKey.Muhang);

        muhang.RemoveTaskSign();
        muhang.TowardToRole(player);
        await Dialog(0);
        await Mark(muhang);
        await Dialog(1);
        await WalkTo(muhang, muhang.tX, muhang.tY - 7);
        Hide(muhang);
        await Finish();
    }
}
