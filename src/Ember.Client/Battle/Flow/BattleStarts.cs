/*
 * Finds the species behind a monster's AI id and starts a battle with its icon and name, passing
 * OpenVSAnimation as the step that follows once the stage shows.
 */
using Ember.Client.Data;
using Ember.Tables.Map;

namespace Ember.Client.Battle;

/// <summary>The short way into a battle against one monster.</summary>
public static class BattleStarts
{
    extension(FDUtils)
    {
        public static void StartBattleAnim(string monAIID, FightSceneType fightSceneType)
        {
            // The AI id must lead to a species in the fixed table, since the result is used
            // without a null test.
            var species = FixedDataMonster.Instance.GetBean(FDMonsterAI.Instance.GetMonsterId(monAIID))!;
            var battles = BattleManager.Instance;
            battles.EnterFighting(
                fightSceneType,
                battles.generVSMonsterInfo(species),
                battles.OpenVSAnimation,
                GameUIType.Panel_Battle
            );
        }
    }
}
