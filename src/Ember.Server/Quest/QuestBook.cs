using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Quest;

namespace Ember.Server.Quest;

/// <summary>Every quest, and the steps of the main story in their order.</summary>
public sealed class QuestBook
{
    readonly Dictionary<string, QuestData> quests = [];

    public QuestBook(TableCache tables)
    {
        QuestData.Join([.. tables.Rows(GameTables.QuestMain), .. tables.Rows(GameTables.QuestBranch)], quests);
        Story =
        [
            .. from quest in quests.Values
            where quest.mainType == MainType.Main
            from step in quest.dic_subData.Values
            where step.q_order > 0
            orderby step.q_order
            select new StoryStep(quest, step),
        ];
    }

    /// <summary>Without the prologue, which is over before the game begins.</summary>
    public List<StoryStep> Story { get; }

    public QuestData? Quest(string id) => quests.GetValueOrDefault(id);

    public StoryStep? After(StoryStep step) => Story.ElementAtOrDefault(Story.IndexOf(step) + 1);
}

/// <summary>A step of the main story, with the quest that it belongs to.</summary>
public sealed record StoryStep(QuestData Quest, QuestSubData Step)
{
    public string Id => Step.hashId;
}
