namespace Ember.Tables.Growth;

/// <summary>What a dawn step is paid in.</summary>
public enum DawnItemType
{
    DawnStone = 0,
    Coin = 1,
}
