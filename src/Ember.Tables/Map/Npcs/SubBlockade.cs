namespace Ember.Tables.Map;

/// <summary>The span of the story during which an NPC bars the way; steps are written "quest#step".</summary>
public sealed class SubBlockade
{
    public string appearQuest = "";
    public string finishQuest = "";
    public BlockStatus status;
}
