namespace Ember.Protocol;

/// <summary>What a quest update reports; its first entry.</summary>
public enum UpdateType
{
    Progress = 0,
    FinshSubQuest = 1,
    FinshQuest = 2,
}
