using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Soot again, in the dunes, and his team ready for the sand.</summary>
sealed class Quest_M_2148 : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const int Tile = 127;

    protected override async Routine Play()
    {
        BeginHere();
        var darkelu = await Find(NPCNameKey.Darkelu);

        await Mark(player);
        var across = darkelu.tX - player.tX;
        await Walk(
            player,
            Up(2),
            across > 0 ? Right(across) : null,
            across < 0 ? Left(-across) : null,
            across != 0 ? Up(0) : null
        );
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        if (!await BattleWith(darkelu, FightSceneType.Soil))
        {
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        await Walk(darkelu, Right(1), Down(7));
        Hide(darkelu);
        await Finish(awaiting: "2149");
    }
}
