/*
 * Numbers the groups a skill can reach, explicitly, so reordering members changes no value.
 */
namespace Ember.Tables.Monster;

/// <summary>Whom a skill reaches.</summary>
public enum AffectTarget
{
    None = 0,
    Member = 1,
    Enemy = 2,
    All = 3,
    RandomEnemy = 4,
    RandomMember = 5,
    Members = 6,
    Enemies = 7,
    Self = 8,
    AtkDef = 9,
}
