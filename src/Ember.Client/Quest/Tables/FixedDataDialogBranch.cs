/*
 * Groups the side-quest dialog rows by hashId when the tables load, and answers lookups by that id
 * from the result.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>The conversations of side quests.</summary>
public sealed class FixedDataDialogBranch : TableSingleton<FixedDataDialogBranch>
{
    public static readonly Dictionary<string, List<DialogData>> dic_BranchData = [];

    public override void Load(TableStore tables)
    {
        dic_BranchData.Clear();
        dic_BranchData.AddGroups(tables.Rows(GameTables.DialogBranchQuest), row => row.hashId);
    }

    /// <summary>
    /// An id without rows gives null, so callers must check before they read lines.
    /// </summary>
    public static DialogDataManager? GetBranchDialogData(string hashId) =>
        dic_BranchData.TryGetValue(hashId, out var lines) ? new() { data = lines } : null;
}
