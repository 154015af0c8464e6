/*
 * Files the recipes by mixItemId, the key by which the super-evolution panel checks whether a
 * needed item can be mixed.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>The recipes of super-evolution items.</summary>
public sealed class FDSEvoMixItems : TableSingleton<FDSEvoMixItems>
{
    public static readonly Dictionary<string, SEvoMixItems> dic_SEvoMixItems = [];

    public override void Load(TableStore tables)
    {
        // The static dictionary would otherwise carry its old recipes into a second load.
        dic_SEvoMixItems.Clear();
        dic_SEvoMixItems.AddFirsts(tables.Rows(GameTables.SEvoMixItems), row => row.mixItemId, "重复的ID:");
    }
}
