/*
 * Builds battle setups and teams from table rows. The wild, trainer and story methods each fill a
 * BattleSetup, the latter two through FixedTeam, and the bestiary creates every monster with the
 * player's random source.
 */
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Server.Battle;

/// <summary>Makes the teams that the tables describe.</summary>
public static class Opponents
{
    extension(Player player)
    {
        public BattleSetup WildBattle(string aiId, BattleKind kind = BattleKind.Wild)
        {
            var row = player.Tables.Row(GameTables.MonsterAISettingsWild, row => row.hashId == aiId);
            // The upper bound of Next is exclusive, so levels 5 to 7 need Next(5, 8).
            var level = player.Random.Next(row.minLevel, row.maxLevel + 1);
            return new(kind, [player.Bestiary.Create($"{row.monsterId}", level, player.Random)]) { Key = aiId };
        }

        public BattleSetup TrainerBattle(Fub1TrainerBean trainer) =>
            new(BattleKind.Trainer, player.FixedTeam(trainer.fight_monIds))
            {
                Key = trainer.trainer_key,
                Trainer = trainer,
            };

        public BattleSetup StoryBattle(string step, string npcKey = "", BattleKind kind = BattleKind.Story)
        {
            var row = player.Tables.Row(GameTables.StoryBattles, row => row.step == step && row.npcKey == npcKey);
            // An empty list gives an empty team, and that decides the formation: a second enemy
            // without an ally makes it one against two.
            return new(kind, player.FixedTeam(row.enemy))
            {
                SecondEnemy = player.FixedTeam(row.secondEnemy),
                Ally = player.FixedTeam(row.ally),
                Step = step,
                Key = npcKey,
            };
        }

        // Keeps the order of the ids, which matters because the first monster able to fight takes
        // the field.
        public List<MonsterRecord> FixedTeam(List<string> aiIds) =>
            aiIds.ConvertAll(aiId =>
            {
                var row = player.Tables.Row(GameTables.MonsterAISettingsFixed, row => row.hashId == aiId);
                return player.Bestiary.Create($"{row.monsterId}", row.mon_lv, player.Random);
            });
    }
}
