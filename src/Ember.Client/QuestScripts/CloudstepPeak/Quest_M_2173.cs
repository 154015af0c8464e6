using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Master Oak-Arm comes down the steps with word of the steward.</summary>
sealed class Quest_M_2173 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var fightMan = await Find(NPCNameKey.FightMan);

        Unsign(fightMan);
        await Mark(fightMan);
        await Walk(fightMan, Down(fightMan.tY - player.tY - 1));
        FaceEachOther(fightMan, player);
        await Dialog(0);
        await Walk(fightMan, Up(4));
        Hide(fightMan);
        await AwardQuest();
        await Finish(awaiting: "2174");
    }
}
