/*
 * Copies the three requirements of a row and leaves out its key, the phase and rarity.
 */
namespace Ember.Tables.Growth;

/// <summary>What an evolution requires.</summary>
public sealed class MonEvoLimitBean(CF_MonEvoLimitBean row)
{
    public int lv_intimacy = row.lv_intimacy;
    public int lv_dawn = row.lv_dawn;
    public int needStoneNum = row.needStoneNum;
}
