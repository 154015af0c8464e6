using Ember.Protocol;

namespace Ember.Server.Quest;

/// <summary>The player's branch quests.</summary>
public sealed class BranchState
{
    public List<string> Unlocked { get; } = [];
    public List<RunningBranch> Running { get; } = [];
    public List<string> Done { get; } = [];

    public bool Knows(string quest) =>
        Unlocked.Contains(quest) || Done.Contains(quest) || Running.Exists(run => run.Quest == quest);

    /// <summary>The three entries of the push.</summary>
    public List<string> Record() =>
        Payload.Of(
            Packed.List(
                ',',
                Running.Select(run => Payload.Join(';', run.Quest, Payload.Join('#', run.Step, run.Progress)))
            ),
            Packed.List(';', Done),
            Packed.List('#', Unlocked)
        );
}

/// <summary>A branch quest in progress.</summary>
public sealed class RunningBranch
{
    public string Quest { get; set; } = "";
    public string Step { get; set; } = "";
    public int Progress { get; set; }
}
