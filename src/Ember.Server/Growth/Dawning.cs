/*
 * Raises a monster's dawn level and feeds its dawn experience. Devour turns stored monsters into
 * experience, and Dawn spends one level's worth of it, with stones and coins, to go up one level.
 * Both look up their figures in the player's tables by the species' rarity and evolution.
 */
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Items;

namespace Ember.Server.Growth;

/// <summary>The dawn level, raised for stones and coins once the dawn experience is full, and fed by devouring.</summary>
public static class Dawning
{
    public static void Dawn(Player player, MonsterRecord monster)
    {
        var species = player.Bestiary.Species(monster.SpeciesId);
        var full = Levelling.DawnExpToNext(monster.Dawn);
        Rule.Require(monster.DawnExp >= full);
        // Strictly below the limit, so the raise can at most reach it.
        Rule.Require(monster.Dawn < player.Tables.Rows(GameTables.DawnLimit)[0].Limit(species.evolved, species.rare));

        var twoElements = player.Bestiary.Elements(monster).Second != 0;
        // Cost reads monster.Dawn when it is called, so both payments must come before the
        // increment, or the next level's price would be charged.
        player.Pay(GrowthItems.DawnStone, Cost(DawnItemType.DawnStone));
        player.Pay(PayType.Coin, Cost(DawnItemType.Coin));
        monster.Dawn++;
        // Experience beyond the need is kept: 130 held against a need of 100 leaves 30.
        monster.DawnExp -= full;

        int Cost(DawnItemType kind) =>
            player
                .Tables.Row(GameTables.DawnCost, row => row.itemType == kind)
                .Cost(species.evolved, species.rare, monster.Dawn, twoElements);
    }

    /// <summary>Stored monsters of the same line and first element leave for good and give dawn experience.</summary>
    public static void Devour(Player player, MonsterRecord monster, IReadOnlyList<string> eatenIds)
    {
        var (owned, bestiary) = (player.Monsters, player.Bestiary);
        var line = bestiary.Species(monster.SpeciesId);
        // The loop looks up an id only after the monsters before it are removed, so repeats are
        // refused here first.
        Rule.Require(eatenIds.Count > 0 && eatenIds.Distinct().Count() == eatenIds.Count);
        foreach (var eaten in eatenIds.Select(owned.InStorage))
        {
            var species = bestiary.Species(eaten.SpeciesId);
            Rule.Require(eaten != monster && species.evolveGroupId == line.evolveGroupId);
            Rule.Require(species.attribute1 == line.attribute1);
            var yield = player.Tables.Row(
                GameTables.DevourYield,
                row => row.monRare == species.rare && row.evolved == species.evolved
            );
            monster.DawnExp = Amounts.Add(monster.DawnExp, yield.Yield(eaten.Level));
            owned.Storage.Remove(eaten);
        }
    }
}
