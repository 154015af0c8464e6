using Ember.Bake.Core;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using Ember.Tables.Quest;

namespace Ember.Bake.Tables;

/// <summary>
/// Refuses an id that two rows give themselves: the second would silently win or lose wherever the rows are looked up,
/// and a species's handbook number shared with another hides one of them in the handbook. A conversation is the run of
/// rows that share an id, so the same id in a second file quietly joins two people's lines into one talk.
/// </summary>
public sealed class RepeatCheck : IContentCheck
{
    static readonly (Table Table, string Column, Func<object, string> Id)[] Keys =
    [
        (GameTables.Items, "hashId", row => ((ItemBean)row).hashId),
        (GameTables.Monster, "hashId", row => ((MonsterBean)row).hashId),
        (GameTables.Monster, "handBookId", row => ((MonsterBean)row).handBookId),
        (GameTables.QuestMain, "hashId", row => ((CF_QuestDataBean)row).hashId),
        (GameTables.QuestBranch, "hashId", row => ((CF_QuestDataBean)row).hashId),
    ];

    static readonly Table[] Conversations =
    [
        GameTables.DialogDefault,
        GameTables.DialogMainQuest,
        GameTables.DialogBranchQuest,
    ];

    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var baked = new TableStore(content.Assets);
        foreach (var table in Conversations)
        {
            Dictionary<string, SourceRow> first = [];
            foreach (var row in TableCheck.RowsOf(table, content, baked))
            {
                var key = ((DialogData)row.Value).hashId;
                if (!first.TryGetValue(key, out var earlier))
                    first[key] = row;
                else if (earlier.File != row.File)
                    yield return new ContentException(
                        row.File,
                        row.Line,
                        $"hashId: '{key}' is already a conversation in {Path.GetFileName(earlier.File)}:{earlier.Line}"
                    );
            }
        }
        foreach (var (table, column, id) in Keys)
        {
            Dictionary<string, SourceRow> first = [];
            foreach (var row in TableCheck.RowsOf(table, content, baked))
            {
                var key = id(row.Value);
                if (key == "")
                    continue;
                if (first.TryGetValue(key, out var earlier))
                    yield return new ContentException(
                        row.File,
                        row.Line,
                        $"{column}: '{key}' is already given in line {earlier.Line}"
                    );
                else
                    first[key] = row;
            }
        }
    }
}
