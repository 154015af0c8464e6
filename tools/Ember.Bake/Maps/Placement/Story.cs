using Ember.Tables.Quest;

namespace Ember.Bake.Maps;

/// <summary>The main-quest steps in their order, as the placement tables name them: the quest's id, "#" and the step's.</summary>
public sealed class Story
{
    readonly List<(CF_QuestDataBean Row, string FullId)> steps;

    public Story(IReadOnlyList<CF_QuestDataBean> rows)
    {
        Rows = rows;
        steps =
        [
            .. from quest in rows
            where quest.subType == 0
            from id in quest.sub_questId.Split('#')
            join step in rows on id equals step.hashId
            orderby step.q_order
            select (step, $"{quest.hashId}#{id}"),
        ];
    }

    public IReadOnlyList<CF_QuestDataBean> Rows { get; }

    /// <summary>The steps' own ids, in the order in which the story walks them.</summary>
    public IEnumerable<string> Ids => steps.Select(each => each.Row.hashId);

    /// <summary>The step that is over before the game begins, after which everything applies that always applies.</summary>
    public string Prologue => steps[0].FullId;

    public string FullId(Entry step) => steps[IndexOf(step.Text, step)].FullId;

    public string Before(string step, Entry place) => steps[Math.Max(IndexOf(step, place) - 1, 0)].FullId;

    public CF_QuestDataBean RowOf(Entry step) => steps[IndexOf(step.Text, step)].Row;

    int IndexOf(string step, Entry place) =>
        steps.FindIndex(each => each.Row.hashId == step) is >= 0 and var index
            ? index
            : throw place.Wrong($"there is no main-quest step '{step}'");
}
