/*
 * Gives names to the numbers in an NPC's function list, which UIDialogMenu casts straight to this
 * type, so renumbering a member changes what existing entries open.
 */
namespace Ember.Client.Quest;

/// <summary>The functions that an NPC can offer beside its talk.</summary>
public enum FunctionUIs
{
    OpenMCenter = 1,
    ResetHpAndPP = 2,
    NoUse = 3,
    Exch_GameTicket = 4,
    NoUse2 = 5,
    TransMonster = 6,
    NoUse3 = 7,
    Memoryskills = 8,
    FruitExchange = 9,
    AutoPickUp = 10,
    UnlockFruitLand = 11,
    Exch_MythEggs = 12,
    NoUse4 = 13,
    FishRod = 14,
    FishCooking = 15,
    SkillBooks = 16,
    FruitShop = 17,
    BikeRental = 18,
    PlaneTickets = 19,
    ItemMixing = 20,
    MythDoors = 21,
}
