namespace Ember.Client.Net;

/// <summary>Who waits for the server's date, in the order in which they are served.</summary>
public enum DateSlot
{
    GetDateLDCoin,
    GetDateLDDiamon,
    GetDatePhy,
    GetDateVIPLimit,
    GetDateFTreePickup,
    GetDateGiftItem,
    GetDateShopVIP,
    GetDateShopTGate,
    GetDateShopNut,
    GetDateShopSoul,
    GetDateShopInit,
    GetTimeGateReset,
}
