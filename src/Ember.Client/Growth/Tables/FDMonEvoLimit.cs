/*
 * Files the evolution requirements by the evolved phase first and by rarity within it.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>What evolving requires, by phase and rarity.</summary>
public sealed class FDMonEvoLimit : TableSingleton<FDMonEvoLimit>
{
    public static readonly Dictionary<int, Dictionary<MonRare, MonEvoLimitBean>> dic_EvoLimit = [];

    public override void Load(TableStore tables)
    {
        // The dictionary is static, and Add throws on a key already present, so a second load
        // needs it empty.
        dic_EvoLimit.Clear();
        foreach (var row in tables.Rows(GameTables.MonEvoLimit))
            dic_EvoLimit.Under(row.evolved).Add(row.monRare, new MonEvoLimitBean(row));
    }
}
