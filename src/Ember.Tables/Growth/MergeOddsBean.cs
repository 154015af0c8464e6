namespace Ember.Tables.Growth;

/// <summary>The odds and prices of merging for a band of levels.</summary>
public sealed class MergeOddsBean
{
    public int monLvMin;
    public int monLvMax;
    public int baseValue;
    public int Lvfactor;
    public float LvWeightFac;
    public int price;
    public int MStoneCost;
    public int MergeLv;
    public int LStoneMax;
    public int LStoneOdds;
}
