namespace Ember.Tables.Monster;

/// <summary>A stat. This is not the order of the effort and individual values.</summary>
public enum Attri
{
    ATK = 0,
    SATK = 1,
    DEF = 2,
    SDEF = 3,
    SPEED = 4,
    MAXHP = 5,
}
