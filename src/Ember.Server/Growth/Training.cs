using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Growth;

namespace Ember.Server.Growth;

/// <summary>Effort and individual points, bought one at a time with fruits, and effort moved between stats.</summary>
public static class Training
{
    /// <summary>Four of the stat's own fruit, or else one fruit for any stat.</summary>
    public static void AddEffort(Player player, MonsterRecord monster, int stat)
    {
        Rule.Require(monster.Efforts.Sum() < GrowthRules.MaxAllEffort && monster.Efforts[stat] < GrowthRules.MaxEffort);
        var ownFruit = GrowthItems.EffortFruits[stat];
        if (player.Bag.Count(ownFruit) >= GrowthRules.EffortFruitCost)
            player.Bag.Take(ownFruit, GrowthRules.EffortFruitCost);
        else
            player.Bag.Take(GrowthItems.AnyEffortFruit);
        monster.Efforts[stat]++;
    }

    public static void AddTalent(Player player, MonsterRecord monster, int stat)
    {
        Rule.Require(monster.Talents.Sum() < GrowthRules.MaxAllTalent && monster.Talents[stat] < GrowthRules.MaxTalent);
        player.Bag.Take(GrowthItems.TalentFruit);
        monster.Talents[stat]++;
    }

    /// <summary>
    /// Moves effort points: the total stays, no stat passes its cap, and a conversion fruit is paid for every point
    /// taken out, which is at least every point by which a stat went down.
    /// </summary>
    public static void Redistribute(Player player, MonsterRecord monster, int cost, IReadOnlyList<int> after)
    {
        Rule.Require(after.Count == Stats.Count && after.All(value => value is >= 0 and <= GrowthRules.MaxEffort));
        Rule.Require(after.Sum() == monster.Efforts.Sum());
        Rule.Require(cost >= monster.Efforts.Zip(after, (before, now) => Math.Max(0, before - now)).Sum());
        player.Bag.Take(GrowthItems.ConvertFruit, cost);
        for (var i = 0; i < Stats.Count; i++)
            monster.Efforts[i] = after[i];
    }
}
