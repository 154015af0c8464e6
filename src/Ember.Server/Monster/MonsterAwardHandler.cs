/*
 * Creates monsters on two occasions: a starter with a new role, and as many as the event counts on
 * an award. Both overwrite the talents and then heal, but only the awarded ones are pushed from
 * here.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>Gives the starter, and the monsters that rewards name.</summary>
sealed class MonsterAwardHandler() : Handler(ServerProtocol.Monster, MonsterType.Common), IListener<MonsterAwarded>
{
    const int StarterLevel = 5;
    const int StarterTalent = 24;

    public override Stage Stage => Stage.Monsters;

    public override void OnRoleCreated(Player player)
    {
        var line = player.Tables.Rows(GameTables.SetsAllServer)[0].StarterLine(player.Role.StarterIndex);
        var starter = player.Adopt($"{line[0]}", StarterLevel);

        // No game should be harder for a bad first roll.
        Array.Fill(starter.Talents, StarterTalent);
        // The talents have changed since the monster was created, so HP is set again to its
        // maximum.
        player.Bestiary.Heal(starter);
    }

    public void On(Player player, MonsterAwarded award)
    {
        for (var i = 0; i < award.Count; i++)
        {
            var monster = player.Bestiary.Create(award.SpeciesId, AwardedMonster.Level, player.Random);
            monster.Temper = AwardedMonster.Temper(player.Bestiary.Species(award.SpeciesId));
            Array.Fill(monster.Talents, AwardedMonster.Talent);
            player.Bestiary.Heal(monster);
            // Adopt follows the other steps, so listeners to MonsterObtained already see the final
            // temper, talents and HP.
            player.PushMonster(player.Adopt(monster));
        }
    }
}
