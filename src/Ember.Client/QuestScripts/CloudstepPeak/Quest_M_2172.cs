using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>At the gate of Highhearth Master Oak-Arm comes to see who has climbed so far.</summary>
sealed class Quest_M_2172 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var fightMan = await Find(NPCNameKey.FightMan);

        await Mark(fightMan);
        await Walk(fightMan, Left(fightMan.tX - player.tX - 1));
        FaceEachOther(fightMan, player);
        await Dialog(0);
        await Walk(fightMan, Right(7));
        Hide(fightMan);
        await AwardQuest();
        await Finish(awaiting: "2173");
    }
}
