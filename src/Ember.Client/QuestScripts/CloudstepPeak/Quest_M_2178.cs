using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Lord Ashby on the high terrace. A loss puts the step back on the terrace stair, as on the other stairs of the
/// town, so that the player can climb and try again.
/// </summary>
sealed class Quest_M_2178 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const int Tile = 129;

    protected override async Routine Play()
    {
        BeginHere();
        var boss = await Find(NPCNameKey.RegimenBoss);

        await Mark(player);
        var across = boss.tX - player.tX;
        await Walk(
            player,
            Up(1),
            across > 0 ? Right(across) : null,
            across < 0 ? Left(-across) : null,
            Up(boss.tY - player.tY - 2)
        );
        FaceEachOther(boss, player);
        await Dialog(0);
        if (!await BattleWith(boss, FightSceneType.Fight))
        {
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        await Walk(boss, Left(1), Down(7));
        Hide(boss);
        await AwardQuest();
        await Finish(awaiting: "2180");
    }
}
