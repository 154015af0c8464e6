namespace Ember.Tables.Activities;

/// <summary>A page of the achievements.</summary>
public enum AchvType
{
    monster = 1,
    fight = 2,
    quest = 3,
    even = 4,
}
