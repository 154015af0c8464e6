using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>How many fragments make a monster.</summary>
public sealed class CF_FragMon
{
    [Key, Named(typeof(MonRare))]
    public int rare;

    [Key]
    public int evo_phase;
    public int fragNums;
}
