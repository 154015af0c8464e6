namespace Ember.Tables.Map;

/// <summary>Whether, and how, a tile may be entered.</summary>
public enum Passage
{
    Blocked = 0,
    Free = 1,
    AlongStairs = 2,
}
