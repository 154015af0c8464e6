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

        // Three tiles past the cove's column, by a way round the windsock and the wreck, from wherever on the point
        // the player came.
        await WalkTo(player, CoveX + 3, CoveY);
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
