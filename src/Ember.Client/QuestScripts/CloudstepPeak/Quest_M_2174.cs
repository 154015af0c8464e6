using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Steward Drear bars the upper town, and fights for it.</summary>
sealed class Quest_M_2174 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const int Tile = 127;

    protected override async Routine Play()
    {
        BeginHere();
        var minister = await Find(NPCNameKey.Minister);

        await Mark(minister);
        var across = player.tX - minister.tX;
        await Walk(minister, across > 0 ? Right(across) : null, Down(minister.tY - player.tY - 1));
        FaceEachOther(minister, player);
        await Dialog(0);
        if (!await BattleWith(minister, FightSceneType.Fight))
        {
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        await Walk(minister, Up(5));
        Hide(minister);
        await Finish(awaiting: "2176");
    }
}
