using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>The dice of a mix.</summary>
public static class Mixing
{
    /// <summary>How many of the product a mix gives; null when it fails.</summary>
    public static int? Yield(ItemMixBean recipe, Random dice)
    {
        if (dice.NextDouble() >= recipe.success_odds)
            return null;
        return dice.NextDouble() < recipe.extraAddOdds ? recipe.getNum + recipe.extraAdd : recipe.getNum;
    }
}
