using Ember.Tables.Monster;
using Ember.Tables.Schema;

namespace Ember.Tables.Growth;

/// <summary>What evolving from a phase requires, by rarity.</summary>
public sealed class CF_MonEvoLimitBean
{
    [Key]
    public int evolved;

    [Key]
    public MonRare monRare;
    public int lv_intimacy;
    public int lv_dawn;
    public int needStoneNum;
}
