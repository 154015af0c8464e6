using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Posy climbs to meet the player on the Pilgrim's Stair, and hurries down again.</summary>
sealed class Quest_M_2167 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var assistant = await Find(NPCNameKey.Betsy);

        await Mark(assistant);
        await Walk(assistant, Up(player.tY - assistant.tY - 1));
        FaceEachOther(assistant, player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Walk(assistant, Down(6));
        Hide(assistant);
        await AwardQuest();
        await Finish(awaiting: "2172");
    }
}
