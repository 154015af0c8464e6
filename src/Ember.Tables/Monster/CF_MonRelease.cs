using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>What releasing a monster yields, by phase and rarity.</summary>
public sealed class CF_MonRelease
{
    [Key]
    public int evo_phase;

    [Key, Named(typeof(MonRare))]
    public int rare;
    public int mon_soul;
    public int get_coins;
}
