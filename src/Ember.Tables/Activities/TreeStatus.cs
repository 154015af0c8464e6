namespace Ember.Tables.Activities;

/// <summary>How far the tree of a garden plot has grown.</summary>
public enum TreeStatus
{
    None = 0,
    Tree = 1,
    Follower = 2,
    Fruit = 3,
}

/// <summary>The seed that a garden plot was planted with.</summary>
public enum SeedType
{
    Undefined = 0,
    Normal = 1,
    Miracle = 2,
}
