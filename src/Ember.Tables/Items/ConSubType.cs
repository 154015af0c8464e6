/*
 * Sorts items by use: ItemBean stores one of these for each item, and ItemExchBean is keyed by it,
 * so one row sets the exchange terms of a whole kind.
 */
namespace Ember.Tables.Items;

/// <summary>How an item is used.</summary>
public enum ConSubType
{
    None = 0,
    MonBall = 1,
    Revive = 2,
    HPPotion = 3,
    PPPotion = 4,
    StatusClear = 5,
    Furit = 6,
    SeaFood = 7,
    Repeller = 8,
    CharacterCard = 9,
    MonEgg = 10,
    FishRod = 11,
    BatPotion = 12,
    EvoStone = 13,
    FragMon = 14,
    Sbook = 15,
    FragEvoStone = 16,
    FragSbook = 17,
    EffortFruit = 18,
    GymBadge = 19,
    SuperEvoHX = 20,
    SuperEvoBY = 21,
}
