namespace Ember.Client.Quest;

/// <summary>What the lesson in healing waits for.</summary>
public enum HealingStep
{
    None,
    Talk,
    Choose,
    Accept,
}
