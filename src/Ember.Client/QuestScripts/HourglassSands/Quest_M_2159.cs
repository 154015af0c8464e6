using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Loam is met again out on the sands, and points the way to the Snuffers' diggings.</summary>
sealed class Quest_M_2159 : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var houtu = await Find(NPCNameKey.Houtu);

        await Mark(player);
        await Walk(player, Up(2), Right(5));
        FaceEachOther(player, houtu);
        await Dialog(0);
        await Walk(houtu, Right(7));
        Hide(houtu);
        await Finish(awaiting: "2160");
    }
}
