/*
 * Prices a dawn step in one currency, by multiplying the shares of class and rarity with the
 * step's number and, for a monster of two elements, a further factor.
 */
using Ember.Tables.Monster;
using Ember.Tables.Schema;

namespace Ember.Tables.Growth;

/// <summary>The price of dawn steps in one currency.</summary>
public sealed class CF_DawnCostBean
{
    [Key]
    public DawnItemType itemType;
    /// <summary>
    /// Whole numbers, while the rarity shares and the two-element factor are fractions, so the
    /// product is computed in single precision.
    /// </summary>
    public int class1_val;
    public int class2_val;
    public int class3_val;
    public float normal_val;
    public float elite_val;
    public float rare_val;
    public float myth_val;
    public float two_attri_val;

    public int Cost(int monClass, MonRare rare, int dawnLevel, bool twoElements)
    {
        // Classes count from 1, so monClass must be 1 to 3; any other value throws
        // IndexOutOfRangeException.
        var ofClass = new[] { class1_val, class2_val, class3_val }[monClass - 1];
        // The index is the distance from Normal, so the values of MonRare must follow it in the
        // order of this array.
        var ofRarity = new[] { normal_val, elite_val, rare_val, myth_val }[rare - MonRare.Normal];
        // Level 0 already costs one full share. With shares of 100 and 1.5, level 3 and a factor
        // of 1.25, the price is 1.25 * (1.5 * 100 * 4) = 750; the cast drops any fraction.
        return (int)((twoElements ? two_attri_val : 1f) * (ofRarity * ofClass * (dawnLevel + 1)));
    }
}
