namespace Ember.Tables.Map;

/// <summary>What becomes of a blockade once its span of the story is over.</summary>
public enum BlockStatus
{
    Default = 0,
    Disappear = 1,
}
