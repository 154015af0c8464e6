namespace Ember.Tables.Items;

/// <summary>An item's button in the bag.</summary>
public enum FunInBPack
{
    None = 0,
    Use = 1,
    CombinedItem = 2,
    CombinedMon = 3,
    LDraw = 4,
}
