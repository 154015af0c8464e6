namespace Ember.Tables.Quest;

/// <summary>The kind of a quest.</summary>
public enum MainType
{
    Unknown = 0,
    Main = 1,
    Branch = 2,
}
