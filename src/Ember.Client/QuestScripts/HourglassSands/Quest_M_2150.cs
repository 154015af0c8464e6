using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Loam, the Warden of Ochre Wells, meets the player on the road and goes ahead to put out the lamps.</summary>
sealed class Quest_M_2150 : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var houtu = await Find(NPCNameKey.Houtu);

        await Mark(player);
        await Walk(player, Down(3));
        FaceEachOther(player, houtu);
        await Dialog(0);
        await Mark(houtu);
        await Dialog(1);
        await Mark(player);
        await Dialog(2);
        await Walk(houtu, Down(2), Right(7));
        Hide(houtu);
        await AwardQuest();
        await Finish(awaiting: "2156");
    }
}
