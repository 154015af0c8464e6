/*
 * Collects the merge odds rows in table order and hands out the list itself, so a change made by
 * one caller is seen by the others.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>The level bands of merging.</summary>
public sealed class FDMergeOdds : TableSingleton<FDMergeOdds>
{
    public readonly List<MergeOddsBean> list_mergeOdds = [];

    public override void Load(TableStore tables) => list_mergeOdds.AddRange(tables.Rows(GameTables.MonMergeOdds));

    public List<MergeOddsBean> GetMergeOdds() => list_mergeOdds;
}
