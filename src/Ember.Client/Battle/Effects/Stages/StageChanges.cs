using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Changes of stat stages that are still to be shown: the first for each unit and stat.</summary>
public sealed class StageChanges
{
    readonly OrderedDictionary<(PVETeam Unit, ModRanks Stat), int> deltas = [];

    public bool Any => deltas.Count > 0;

    public void Add(PVETeam unit, ModRanks stat, int delta) => deltas.TryAdd((unit, stat), delta);

    public ILookup<PVETeam, (ModRanks Stat, int Delta)> Take() =>
        deltas.Drain().ToLookup(change => change.Key.Unit, change => (change.Key.Stat, change.Value));
}
