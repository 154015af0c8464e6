/*
 * Keeps the main-story dialog rows grouped by hashId, filled by Load and read through
 * GetMainDialogData.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>The conversations of the main story.</summary>
public sealed class FixedDataDialogMain : TableSingleton<FixedDataDialogMain>
{
    public static readonly Dictionary<string, List<DialogData>> dic_MainData = [];

    public override void Load(TableStore tables)
    {
        // Emptied first, so that groups from an earlier load do not outlive a reload.
        dic_MainData.Clear();
        dic_MainData.AddGroups(tables.Rows(GameTables.DialogMainQuest), row => row.hashId);
    }

    public static DialogDataManager? GetMainDialogData(string hashId) =>
        dic_MainData.TryGetValue(hashId, out var lines) ? new() { data = lines } : null;
}
