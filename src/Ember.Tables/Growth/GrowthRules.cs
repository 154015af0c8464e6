using Ember.Tables.Monster;

namespace Ember.Tables.Growth;

/// <summary>The limits and sums of growth that client and server both apply.</summary>
public static class GrowthRules
{
    public const int MaxEffort = 255;
    public const int MaxAllEffort = 510;
    public const int MaxTalent = 31;
    public const int MaxAllTalent = 186;

    /// <summary>Fruits of a stat's own kind taken for one effort point.</summary>
    public const int EffortFruitCost = 4;

    /// <summary>The lowest level of a monster that merges or is merged.</summary>
    public const int MergeLevel = 50;

    /// <summary>The merge stones that the panel asks for, whatever a band's own cost.</summary>
    public const int MergeStonesShown = 10;

    /// <summary>The odds of a merge in percent, in single precision as the panel shows them.</summary>
    public static float MergeOdds(MergeOddsBean band, int materialLevel, int luckStones)
    {
        var byLevel = band.LvWeightFac * (float)(materialLevel - band.Lvfactor);
        var odds = band.baseValue + byLevel + (float)(luckStones * band.LStoneOdds);
        return odds > 100 ? 100
            : odds < 0 ? 0
            : odds;
    }

    /// <summary>The band of a material's level; null when no band holds it.</summary>
    public static MergeOddsBean? MergeBand(IEnumerable<MergeOddsBean> bands, int materialLevel) =>
        bands.FirstOrDefault(band => band.monLvMin <= materialLevel && materialLevel <= band.monLvMax);

    /// <summary>
    /// The dawn level below which intimacy grows no further: none below the first threshold, then the limit of the
    /// second phase, and from the second threshold on that of the third.
    /// </summary>
    public static int DawnNeededForIntimacy(
        IReadOnlyList<int> thresholds,
        CF_DawnLimitBean limits,
        int intimacy,
        MonRare rare
    ) => intimacy < thresholds[1] ? (intimacy < thresholds[0] ? 0 : limits.Limit(2, rare)) : limits.Limit(3, rare);
}
