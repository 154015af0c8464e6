namespace Ember.Client.Activities;

/// <summary>Where a cast stands: a press now is too early, lands the catch, or is too late.</summary>
public enum FishStatus
{
    Undefined = 0,
    TooFast = 1,
    Fishing = 2,
    TimeOut = 3,
}
