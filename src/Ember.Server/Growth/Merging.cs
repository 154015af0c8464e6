/*
 * Merges one team member into another for a second element. The checks come before the payments,
 * and the material leaves the team before the draw, so a lost draw costs the same as a won one.
 * The result tells the caller which it was.
 */
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Items;

namespace Ember.Server.Growth;

/// <summary>One team member gives another its element; the odds decide whether it takes, and the giver is gone either way.</summary>
public static class Merging
{
    public static bool Merge(Player player, MonsterRecord main, MonsterRecord material, int luckStones)
    {
        var (owned, bestiary) = (player.Monsters, player.Bestiary);
        Rule.Require(main != material);
        Rule.Require(main.Level >= GrowthRules.MergeLevel && material.Level >= GrowthRules.MergeLevel);
        var (mainElements, materialElements) = (bestiary.Elements(main), bestiary.Elements(material));
        Rule.Require(mainElements.Second == 0 && materialElements.Second == 0);
        Rule.Require(mainElements.First != materialElements.First);
        // The material's level picks the band, which sets the prices and caps the luck stones.
        var band = Rule.Found(GrowthRules.MergeBand(player.Tables.Rows(GameTables.MonMergeOdds), material.Level));
        Rule.Require(luckStones >= 0 && luckStones <= band.LStoneMax);

        player.Pay(PayType.Coin, band.price);
        player.Pay(GrowthItems.MergeStone, band.MStoneCost);
        player.Pay(GrowthItems.LuckStone, luckStones);
        owned.Team.Remove(material);

        // The draw runs from 0 up to but not including 100: at odds of 30, 0.25 gives 25 and
        // takes, 0.5 gives 50 and does not.
        var takes = player.Random.NextDouble() * 100 < GrowthRules.MergeOdds(band, material.Level, luckStones);
        if (takes)
            main.MergedElement = materialElements.First;
        return takes;
    }
}
