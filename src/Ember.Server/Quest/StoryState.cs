namespace Ember.Server.Quest;

/// <summary>The player's place in the main story.</summary>
public sealed class StoryState
{
    /// <summary>Null before the first step is done.</summary>
    public string? Step { get; set; }
    public int Progress { get; set; }

    /// <summary>The step's battle has ended in a way that lets the story go on.</summary>
    public bool IsBattleOver { get; set; }
}
