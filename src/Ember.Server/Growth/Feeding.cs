using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Server.Growth;

/// <summary>Fruits that raise intimacy, as far as the dawn level lets it grow.</summary>
public static class Feeding
{
    /// <summary>Which of the feeding panel's lines tells the outcome.</summary>
    public enum Outcome
    {
        Closer = 1,
        LevelUp = 2,
        AtMost = 3,
        HeldBack = 4,
        LevelsUp = 5,
    }

    /// <summary>The fruits are eaten whatever comes of them; the panel says why nothing did.</summary>
    public static Outcome Feed(Player player, MonsterRecord monster, string fruitId, int count)
    {
        Rule.Require(
            count > 0 && player.Item(fruitId) is { itemType: ItemType.SuperEvo8, conSubType: ConSubType.Furit }
        );
        player.Bag.Take(fruitId, count);
        if (monster.Intimacy >= MonsterLimits.MaxIntimacy)
            return Outcome.AtMost;

        var before = monster.Intimacy;
        var gain = Amounts.Times(player.EffectOf(fruitId).val1, count);
        while (gain > 0 && monster.Intimacy < MonsterLimits.MaxIntimacy && !IsHeldBack(player, monster))
        {
            var step = Math.Min(gain, Levelling.IntimacyExpToNext(monster.Intimacy) - monster.IntimacyExp);
            gain -= step;
            monster.GainIntimacy(step);
        }

        var levels = monster.Intimacy - before;
        return levels switch
        {
            0 when IsHeldBack(player, monster) => Outcome.HeldBack,
            0 => Outcome.Closer,
            1 => Outcome.LevelUp,
            _ => Outcome.LevelsUp,
        };
    }

    /// <summary>Whether the dawn level is too low for intimacy to rise further.</summary>
    public static bool IsHeldBack(Player player, MonsterRecord monster) =>
        monster.Dawn
        < GrowthRules.DawnNeededForIntimacy(
            player.Tables.Rows(GameTables.SetsAllServer)[0].friendShipLimit,
            player.Tables.Rows(GameTables.DawnLimit)[0],
            monster.Intimacy,
            player.Bestiary.Species(monster.SpeciesId).rare
        );
}
