namespace Ember.Tables.Items;

/// <summary>Something that a VIP level allows a number of times a day.</summary>
public enum VIP_Privilege
{
    BuyPhy = 0,
    VIPShop = 1,
    TGateShop = 2,
    NutShop = 3,
    SoulShop = 4,
    BuyCoin = 5,
    ResetFuben = 6,
}
