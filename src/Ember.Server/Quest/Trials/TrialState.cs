using Ember.Server.Storage;

namespace Ember.Server.Quest;

/// <summary>The grid of the floor game that the player has open.</summary>
[SaveSection("TrialState")]
public sealed class TrialState
{
    /// <summary>The nine cell codes; empty while no box has been opened.</summary>
    [SaveName("Grid")]
    public List<int> Grid { get; } = [];

    /// <summary>The cells of the grid whose coins or experience have been paid.</summary>
    [SaveName("Paid")]
    public List<int> Paid { get; } = [];
}
