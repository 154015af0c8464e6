using Ember.Protocol;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>What a cast brings up: the kind, and the rod that broke, the item or the wild monster's AI id.</summary>
public sealed record FishCatch(FishingResult Kind, string Id = "");

/// <summary>The odds of a cast.</summary>
public static class FishingRules
{
    /// <summary>The rod decides the kind of catch, the water which item or monster it is.</summary>
    public static FishCatch Cast(FishingRodBean rod, FishingWaterBean water, Random dice)
    {
        var items = (Cells.TextsOrNone(water.itemIds), Cells.NumbersOrNone(water.itemWeights));
        var monsters = (Cells.TextsOrNone(water.monIds), Cells.NumbersOrNone(water.monWeights));
        int[] kinds =
        [
            rod.broken,
            rod.none,
            items.Item1.Count > 0 ? rod.items : 0,
            monsters.Item1.Count > 0 ? rod.monster : 0,
        ];
        if (kinds.Sum() == 0)
            return new(FishingResult.None);
        return (FishingResult)Pick(kinds, dice) switch
        {
            FishingResult.Broken => new(FishingResult.Broken, rod.rodId),
            FishingResult.GetItems => new(FishingResult.GetItems, Pick(items, dice)),
            FishingResult.Monster => new(FishingResult.Monster, Pick(monsters, dice)),
            _ => new(FishingResult.None),
        };
    }

    /// <summary>The angler's lesson always hooks the water's first monster, so that the lesson can end in its battle.</summary>
    public static FishCatch Lesson(FishingWaterBean water) =>
        Cells.TextsOrNone(water.monIds) is [var first, ..]
            ? new(FishingResult.Monster, first)
            : new(FishingResult.None);

    static string Pick((List<string> Ids, List<int> Weights) list, Random dice) => list.Ids[Pick(list.Weights, dice)];

    static int Pick(IReadOnlyList<int> weights, Random dice)
    {
        var roll = dice.Next(weights.Sum());
        for (var i = 0; i < weights.Count; i++)
            if ((roll -= weights[i]) < 0)
                return i;
        return weights.Count - 1;
    }
}
