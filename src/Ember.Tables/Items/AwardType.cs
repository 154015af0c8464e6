namespace Ember.Tables.Items;

/// <summary>The kind of a reward id.</summary>
public enum AwardType
{
    None = 0,
    Gold = 1,
    Exp = 2,
    Diamond = 3,
    Item = 4,
    Monster = 5,
    AcPoint = 6,
    PlayerEXP = 7,
    Physical = 8,
}
