/*
 * Groups dialogue rows by conversation id, keeping table order within each; the static dictionary
 * is emptied first, or a second load would append every line again.
 */
using Ember.Tables;
using Ember.Tables.Quest;

namespace Ember.Client.Data;

/// <summary>The conversations that belong to no quest.</summary>
public sealed class FixedDataDialogDefault : TableSingleton<FixedDataDialogDefault>
{
    public static readonly Dictionary<string, List<DialogData>> dic_DefaultData = [];

    public override void Load(TableStore tables)
    {
        dic_DefaultData.Clear();
        dic_DefaultData.AddGroups(tables.Rows(GameTables.DialogDefault), row => row.hashId);
    }
}
