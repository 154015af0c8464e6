namespace Ember.Tables.Map;

/// <summary>What an NPC says and offers once the story has passed a step ("quest#step").</summary>
public sealed class QuestAction
{
    public string questId = "";
    public SubAction subAction = new();
}
