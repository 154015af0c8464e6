namespace Ember.Tables.Items;

/// <summary>A tab of the special shop.</summary>
public enum ShopType
{
    None = 0,
    Normal = 1,
    VIP = 2,
    TimeGate = 3,
    Nut = 4,
    Soul = 5,
}
