using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The traveller follows the rustle into the dune grass, and the wild monster behind the gust leaps out.</summary>
sealed class Quest_M_2139 : QuestBase
{
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const int Tile = 127;
    const string Culprit = "10011";
    const int CoveX = 111;
    const int CoveY = 60;

    protected override async Routine Play()
    {
        BeginHere();

        // Right 3, up to the cove's row, then right by the distance to the cove's column as it was at the start, so
        // the walk ends three tiles past it; from the few tiles where those legs meet the windsock, round it.
        var (x, y) = (player.tX, player.tY);
        await WalkOrRound(player, Right(3), Up(CoveY - y), Right(CoveX - x));
        if (!await BattleWith(FixedDataMonster.dic_monsterBean[Culprit], FightSceneType.Water))
        {
            Rearm(Tile);
            BackToRecPlace();
            return;
        }

        await AwardQuest();
        await Finish();
    }
}
