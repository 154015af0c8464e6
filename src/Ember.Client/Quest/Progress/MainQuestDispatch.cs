namespace Ember.Client.Quest;

/// <summary>Holds the player's progress in the main story.</summary>
public sealed class MainQuestDispatch
{
    public static QuestBean QuestMain { get; } = new();
}
