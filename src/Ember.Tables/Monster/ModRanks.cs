namespace Ember.Tables.Monster;

/// <summary>A stat whose stage can rise and fall in battle.</summary>
public enum ModRanks
{
    ATK = 0,
    DEF = 1,
    SATK = 2,
    SDEF = 3,
    SPE = 4,
    HIT = 5,
    CRI = 6,
}
