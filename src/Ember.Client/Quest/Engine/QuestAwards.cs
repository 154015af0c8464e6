/*
 * Looks up the awards of a quest or step in the quest tables and hands them to FDUtils as a popup
 * or as lines. The main story goes through FinishQuestAward, which picks the lists that
 * FinishQuestAward2 then shows; branch quests are looked up by id instead.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Tables.Quest;
using static Ember.Client.Quest.QuestBase;

namespace Ember.Client.Quest;

/// <summary>Credits and shows quest awards. The server credits the same when it ends the step or the quest.</summary>
public static class QuestAwards
{
    extension(QuestBase)
    {
        /// <param name="subQuest">The current step's awards rather than its quest's.</param>
        public static void FinishQuestAward(bool subQuest, UIType uIType)
        {
            // Missing quest data is logged, while a missing step shows nothing, silently.
            var current = MainQuestDispatch.QuestMain;
            if (current.questData is not { } quest)
                Log.Error($"quest_id:{current.quest_id}");
            else if (!subQuest)
                QuestBase.FinishQuestAward2(quest.awards, quest.amounts, null, uIType);
            else if (current.GetSubData() is { } step)
                QuestBase.FinishQuestAward2(step.awards, step.amounts, null, uIType);
        }

        public static void FinishQuestAward2(List<string> awards, List<int> amounts, Action? action, UIType uIType)
        {
            // Only the first entry gets a popup, without its amount, so Screenplay.AwardOf passes
            // the slice 3..4 to show the fourth. An empty list falls through to the lines.
            if (uIType == UIType.Panel && awards is [var first, ..])
                FDUtils.showGetAwardPanel(first, action, true);
            else
                FDUtils.showGetAwardTips(awards, amounts, action);
        }

        // An unknown quest or an empty award list opens no panel, and action is then dropped.
        public static void FinishBrhQuestAwardPanel(string quest_id, Action? action) =>
            Find(quest_id)?.awards.ForEach(award => FDUtils.showGetAwardPanel(award, action, false));

        public static void FinishBrhQuestAwardTips(string quest_id)
        {
            if (Find(quest_id) is { } quest)
                FDUtils.showGetAwardTips(quest.awards, quest.amounts);
        }
    }

    static QuestData? Find(string quest) => FixedDataQuest.Instance.GetQuestData(quest);
}
