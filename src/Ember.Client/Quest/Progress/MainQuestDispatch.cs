using Ember.Client.Data;
using Ember.Tables.Quests;

namespace Ember.Client.Quest;

/// <summary>Holds the player's progress in the main story.</summary>
public sealed class MainQuestDispatch
{
    public static QuestBean QuestMain { get; } = new() { quest_id = "1001", sub_id = "2001" };

    public static QuestSubData? GetQuestSubData() =>
        FixedDataQuest.Instance.GetQuestSubData(QuestMain.quest_id ?? "", QuestMain.sub_id);

    public static int GetSubQuestOrder() => GetQuestSubData()?.q_order ?? 0;
}
