namespace Ember.Client.Quest;

/// <summary>How far the player is in a quest.</summary>
public sealed class QuestBean
{
    public string? quest_id;
    public string sub_id = "";
}
