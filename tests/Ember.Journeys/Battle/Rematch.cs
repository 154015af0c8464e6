using Ember.Client.Monster;

namespace Ember.Journeys.Battle;

/// <summary>
/// A battle lost before and to be fought again: the enemies that came into play in it, and the tactician that weighs
/// monsters against them, as a player who lost looks back on what beat the team before going back.
/// </summary>
public sealed record Rematch(Tactician Tactician, IReadOnlyList<MonsterInfo> Lineup)
{
    /// <summary>The monsters of a pool that are best fielded against the lineup (see <see cref="Tactician.Choose"/>).</summary>
    public List<MonsterInfo> Choose(IReadOnlyCollection<MonsterInfo> pool, int count) =>
        Tactician.Choose(pool, Lineup, count);

    /// <summary>The member to lead with: the one that fares best against the enemy that came in first.</summary>
    public MonsterInfo? Lead(IEnumerable<MonsterInfo> team) => team.MaxBy(member => Tactician.Fresh(member, Lineup[0]));
}
