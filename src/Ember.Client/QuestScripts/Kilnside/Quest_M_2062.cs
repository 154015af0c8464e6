using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;
using static Ember.Client.QuestScripts.Legs;

namespace Ember.Client.QuestScripts;

/// <summary>Potter Slip steps out from her stall to welcome the traveller and send them up to the Great Kiln.</summary>
sealed class Quest_M_2062 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var maige = await Find(NPCNameKey.Maige);

        await Mark(maige);
        var gap = maige.tX - player.tX - 1;
        var rec_node = gap > 0 ? await Walk(maige, Left(gap)) : null;
        FaceEachOther(maige, player);
        await Dialog(0);
        if (rec_node is not null)
            await WalkBack(maige, rec_node);
        maige.SetDirection(RoleDir.down);
        await Finish();
    }
}
