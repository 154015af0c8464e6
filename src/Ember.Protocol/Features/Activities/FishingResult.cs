namespace Ember.Protocol;

/// <summary>What a cast brings up, as the reply to it says.</summary>
public enum FishingResult
{
    Broken = 0,
    None = 1,
    GetItems = 2,
    Monster = 3,
}
