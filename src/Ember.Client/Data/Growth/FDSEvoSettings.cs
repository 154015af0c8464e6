/*
 * Indexes super-evolution rows by the species they start from, and checks a species' row against
 * the bag's item count.
 */
using Ember.Tables;
using Ember.Tables.Growth;

namespace Ember.Client.Data;

/// <summary>The species that can super-evolve.</summary>
public sealed class FDSEvoSettings : TableSingleton<FDSEvoSettings>
{
    public static readonly Dictionary<int, SEvoSettings> dic_SEvoSets = [];

    public override void Load(TableStore tables)
    {
        dic_SEvoSets.Clear();
        dic_SEvoSets.AddFirsts(tables.Rows(GameTables.SEvoSettings), row => row.beford_monId, "重複的id：");
    }

    /// <summary>
    /// A species without a row gives false before the bag is asked.
    /// </summary>
    public bool canSuperEvo(int mon_id) =>
        dic_SEvoSets.TryGetValue(mon_id, out var row) && FDUtils.Items.Count(row.needItemId) >= row.needNum;
}
