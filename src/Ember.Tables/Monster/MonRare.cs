namespace Ember.Tables.Monster;

/// <summary>The rarity of a species.</summary>
public enum MonRare
{
    Normal = 1,
    Elite = 2,
    Rare = 3,
    Myth = 4,
}
