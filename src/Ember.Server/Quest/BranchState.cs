/*
 * Holds the saved progress of a player's branch quests as three lists of ids and runs.
 * BranchHandler moves a quest from Unlocked to Running to Done, or straight to Running when its
 * first step has a goal. Record packs the lists for the push on entering the game.
 */
using Ember.Protocol;
using Ember.Server.Storage;

namespace Ember.Server.Quest;

/// <summary>The player's branch quests.</summary>
[SaveSection("BranchState")]
public sealed class BranchState
{
    [SaveName("Unlocked")]
    public List<string> Unlocked { get; } = [];

    [SaveName("Running")]
    public List<RunningBranch> Running { get; } = [];

    [SaveName("Done")]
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
    [SaveName("Quest")]
    public string Quest { get; set; } = "";

    [SaveName("Step")]
    public string Step { get; set; } = "";

    /// <summary>
    /// Counts within the present step only; Advance sets it back to 0 when the step changes.
    /// </summary>
    [SaveName("Progress")]
    public int Progress { get; set; }
}
