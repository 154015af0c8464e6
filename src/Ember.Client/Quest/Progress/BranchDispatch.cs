namespace Ember.Client.Quest;

/// <summary>The player's side quests. None can be taken up yet.</summary>
public sealed class BranchDispatch
{
    public static BranchDispatch Instance { get; } = new();

    public bool isProgress(string questId, string subQuestId) => false;
}
