/*
 * Names what a price is paid in; ItemIds.Of maps six of these to an item id and gives null for the
 * others.
 */
namespace Ember.Tables.Items;

/// <summary>The currency of a price.</summary>
public enum PayType
{
    /// <summary>
    /// Being zero, this is also what a PayType field holds until it is set.
    /// </summary>
    Coin = 0,
    Diamond = 1,
    Nut = 2,
    TGShard = 3,
    GameTicket = 4,
    MythShard = 5,
    TicketsCoin = 6,
    TciketsDiamond = 7,
    Free = 8,
    MonSoul = 9,
    MonTickets = 10,
}
