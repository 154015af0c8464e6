namespace Ember.Tables.Monster;

/// <summary>Which stats a skill fights with.</summary>
public enum DamageType
{
    Buff = 1,
    Physical = 2,
    Specific = 3,
}
