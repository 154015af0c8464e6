/*
 * Keeps one row of dawn limits and passes questions about class and rarity on to it.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>How far a monster may dawn.</summary>
public sealed class FDMonDawnLimit : TableSingleton<FDMonDawnLimit>
{
    CF_DawnLimitBean limits = new();

    public CF_DawnLimitBean Limits => limits;

    /// <summary>
    /// Only the first row counts, so the table must hold at least one.
    /// </summary>
    public override void Load(TableStore tables) => limits = tables.Rows(GameTables.DawnLimit)[0];

    public int GetMonDawnLimit(int mon_class, MonRare monRare) => limits.Limit(mon_class, monRare);
}
