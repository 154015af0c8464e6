namespace Ember.Client.Quest;

/// <summary>Where a quest stands for the player.</summary>
public enum M_State
{
    Locked = 0,
    UnLocked = 1,
    PickUped = 2,
}
