/*
 * Unpacks a quest's row and holds its steps by id. Join builds the quests from the flat rows and
 * fills dic_subData, which is empty until then.
 */
namespace Ember.Tables.Quest;

/// <summary>A quest with its steps.</summary>
public sealed class QuestData(CF_QuestDataBean row)
{
    public string hashId = row.hashId;
    public MainType mainType = row.mainType;
    public string titleKey = row.titleKey;
    public List<string> awards = Cells.TextsOrNone(row.awards);
    public List<int> amounts = Cells.NumbersOrNone(row.amounts);
    public List<string> sub_questId = Cells.TextsOrNone(row.sub_questId);
    public Dictionary<string, QuestSubData> dic_subData = [];
    public int q_order = row.q_order;
    public string next_quest = row.next_quest;
    /// <summary>
    /// An empty cell gives an array with one empty string, not an empty array.
    /// </summary>
    public string[] active_quest = row.active_quest.Split('#');

    /// <summary>Enters the quests among the rows, then gives each the steps that it lists.</summary>
    public static void Join(IEnumerable<CF_QuestDataBean> rows, Dictionary<string, QuestData> quests)
    {
        var steps = new Dictionary<string, QuestSubData>();
        foreach (var entry in rows)
        {
            // Add throws on a repeated id, among the quests as among the steps.
            if (entry.subType == 0)
                quests.Add(entry.hashId, new QuestData(entry));
            else
                steps.Add(entry.hashId, new QuestSubData(entry));
        }

        // Waits until all rows are read, so a quest may stand before its steps.
        foreach (var quest in quests.Values)
        foreach (var id in quest.sub_questId.Where(steps.ContainsKey))
            quest.dic_subData.TryAdd(id, steps[id]);
    }
}
