using Ember.Server.Storage;

namespace Ember.Server.Activities;

/// <summary>The counts of the running achievements, those done and waiting to be claimed, and those claimed.</summary>
[SaveSection("AchievementState")]
public sealed class AchievementState
{
    [SaveName("Progress")]
    public OrderedDictionary<string, int> Progress { get; } = [];

    [SaveName("Done")]
    public List<string> Done { get; } = [];

    [SaveName("Claimed")]
    public List<string> Claimed { get; } = [];
}
