/*
 * Unpacks the row of a step, which QuestData.Join builds for each row whose subType is not 0.
 * Quests that list the same step share one object, so a change to it shows in all of them.
 */
namespace Ember.Tables.Quest;

/// <summary>A step of a quest.</summary>
public sealed class QuestSubData(CF_QuestDataBean row)
{
    public string hashId = row.hashId;
    public int subType = row.subType;
    public bool showUIPanel = row.showUIPanel;
    public string targetIcon = row.targetIcon;
    public string targetNameKey = row.targetNameKey;
    public string targetKey = row.targetKey;
    /// <summary>
    /// Split into a list here, while the other dialog columns hold a single id.
    /// </summary>
    public List<string> pickUpDialogIds = Cells.TextsOrNone(row.pickUpDialogIds);
    public string undoneDialogId = row.undoneDialogId;
    public string successDialogId = row.successDialogId;
    public string failedDialogId = row.failedDialogId;
    public List<string> awards = Cells.TextsOrNone(row.awards);
    public List<int> amounts = Cells.NumbersOrNone(row.amounts);
    public int targetStep = row.targetStep;
    public string npc_data = row.npc_data;
    public string npc_data2 = row.npc_data2;
    public int q_order = row.q_order;
    public string next_quest = row.next_quest;
}
