namespace Ember.Tables.Schema;

/// <summary>How a text cell packs several values.</summary>
public enum CellFormat
{
    TextList = 0,
    NumberList = 1,
    ColonCounts = 2,
    CommaCounts = 3,
    RewardPair = 4,
    Times = 5,
    Tile = 6,
}
