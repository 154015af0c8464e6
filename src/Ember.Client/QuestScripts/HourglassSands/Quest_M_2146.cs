using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>On the edge of the sands Dune comes over to say where the wells are, and goes back to his post.</summary>
sealed class Quest_M_2146 : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var alimu = await Find(NPCNameKey.Alimu);

        await Mark(alimu);
        var walk = await Walk(alimu, Down(1), Left(2));
        alimu.TowardToRole(player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await WalkBack(alimu, walk);
        alimu.SetDirection(RoleDir.down);
        await AwardQuest();
        await Finish();
    }
}
