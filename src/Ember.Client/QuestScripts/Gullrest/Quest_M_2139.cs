using Ember.Client.Data;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The traveller follows the rustle into the dune grass, and the wild monster behind the gust leaps out.</summary>
sealed class Quest_M_2139 : QuestBase
{
    const int Tile = 127;
    const string Culprit = "10011";
    const int CoveX = 111;
    const int CoveY = 60;

    protected override async Routine Play()
    {
        BeginHere();

        // Both counts are taken where the walk starts, so it ends three tiles past the cove's column.
        var (x, y) = (player.tX, player.tY);
        await Walk(player, Right(3), Up(CoveY - y), Right(CoveX - x));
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
