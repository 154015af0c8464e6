using Ember.Client.Data;
using Ember.Tables.Quest;

namespace Ember.Client.Map;

/// <summary>Finds the steps of the main story that placement records name as "quest#step".</summary>
static class StorySteps
{
    public static QuestSubData? Find(string id) =>
        id.Split('#') is [var quest, var step] ? FixedDataQuest.Instance.GetQuestSubData(quest, step) : null;
}
