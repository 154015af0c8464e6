namespace Ember.Tables.Items;

/// <summary>The bag section of an item, and the number that its id starts with.</summary>
public enum ItemType
{
    Undefined = 0,
    Pack1 = 1,
    Task2 = 2,
    Recharge3 = 3,
    Point4 = 4,
    Importa5 = 5,
    Consu6 = 6,
    Equip7 = 7,
    SuperEvo8 = 8,
    SBook1_9 = 9,
    SBook2_10 = 10,
    FragMon1_11 = 11,
    FragMon2_12 = 12,
    FragMon3_13 = 13,
    FragSkill1_14 = 14,
    FragSkill1_15 = 15,
}
