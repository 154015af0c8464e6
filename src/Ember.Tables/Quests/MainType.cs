namespace Ember.Tables.Quests;

/// <summary>The kind of a quest.</summary>
public enum MainType
{
    Unknown = 0,
    Main = 1,
    Branch = 2,
}
