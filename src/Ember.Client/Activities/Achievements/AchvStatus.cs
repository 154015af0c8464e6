namespace Ember.Client.Activities;

/// <summary>Where an achievement stands.</summary>
public enum AchvStatus
{
    UnStart,
    Progress,
    Done,
    Reveived,
}
