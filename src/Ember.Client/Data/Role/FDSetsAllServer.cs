/*
 * Holds the last row of the shared settings table and offers its values through getters. Until
 * Load runs, they read a newly made bean.
 */
using Ember.Tables;
using Ember.Tables.Role;

namespace Ember.Client.Data;

/// <summary>The settings that every server shares.</summary>
public sealed class FDSetsAllServer : TableSingleton<FDSetsAllServer>
{
    public static SetsAllServerBean AllServerBean { get; private set; } = new();

    /// <summary>
    /// The table needs at least one row, because [^1] throws on an empty one.
    /// </summary>
    public override void Load(TableStore tables) => AllServerBean = tables.Rows(GameTables.SetsAllServer)[^1];

    public SetsAllServerBean GetBean() => AllServerBean;

    public List<int> GetInitMons(int index) => AllServerBean.StarterLine(index);

    public int GetTimeGateLvLimit() => AllServerBean.TimeGateLvLimit;

    public int GetItemMixLvLimit() => AllServerBean.ItemMixLvLimit;

    public int GetRankingLvLimit() => AllServerBean.RankingLvLimit;

    public int GetRankingMaxNum() => AllServerBean.RankingMaxNum;
}
