using Ember.Server.Storage;

namespace Ember.Server.Quest;

/// <summary>The player's place in the main story.</summary>
[SaveSection("StoryState")]
public sealed class StoryState
{
    /// <summary>Null before the first step is done.</summary>
    [SaveName("Step")]
    public string? Step { get; set; }

    [SaveName("Progress")]
    public int Progress { get; set; }

    /// <summary>The step's battle has ended in a way that lets the story go on.</summary>
    [SaveName("IsBattleOver")]
    public bool IsBattleOver { get; set; }
}
