namespace Ember.Tables.Map;

/// <summary>The side quest that an NPC handles.</summary>
public sealed class BranchQuests
{
    public string questId = "";
    public List<string> subQuestIds = [];
}
