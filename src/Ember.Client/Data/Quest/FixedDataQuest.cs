/*
 * Joins the main and side quest rows, main ones first, into one static dictionary, from which a
 * quest or one of its steps is found by id.
 */
using Ember.Tables;
using Ember.Tables.Quest;

namespace Ember.Client.Data;

/// <summary>The main and side quests with their steps.</summary>
public sealed class FixedDataQuest : TableSingleton<FixedDataQuest>
{
    public static readonly Dictionary<string, QuestData> dic_QuestData = [];

    public override void Load(TableStore tables)
    {
        dic_QuestData.Clear();
        QuestData.Join([.. tables.Rows(GameTables.QuestMain), .. tables.Rows(GameTables.QuestBranch)], dic_QuestData);
    }

    public QuestData? GetQuestData(string quest_id) => dic_QuestData.GetValueOrDefault(quest_id);

    /// <summary>
    /// A missing quest and a missing step both give null.
    /// </summary>
    public QuestSubData? GetQuestSubData(string quest_id, string sub_id) =>
        GetQuestData(quest_id)?.dic_subData.GetValueOrDefault(sub_id);
}
