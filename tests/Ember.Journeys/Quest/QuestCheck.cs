/*
 * Compares the server's quest state with the client's in three parts: the main story, the running
 * branch quests and the finished ones.
 */
using Ember.Client.Quest;
using Ember.Server.Core;
using Ember.Server.Quest;

namespace Ember.Journeys.Quest;

/// <summary>Client and server agree on the story's step and on the branch quests.</summary>
sealed class QuestCheck : StateCheck
{
    public override void Compare(Player server)
    {
        var (main, branches) = (MainQuestDispatch.QuestMain, server.Get<BranchState>());
        Same(
            "story",
            (server.StoryStep.Quest.hashId, server.StoryStep.Id, server.Get<StoryState>().Progress),
            (main.quest_id!, main.sub_id, main.progress)
        );
        // Each run is written as a tuple of quest, step and progress, so both sides must also list
        // their runs in the same order.
        Same(
            "branch quests",
            string.Join(' ', branches.Running.Select(run => (run.Quest, run.Step, run.Progress))),
            string.Join(
                ' ',
                BranchDispatch.Instance.dic_progress.Values.Select(run => (run.quest_id, run.sub_id, run.progress))
            )
        );
        // These are joined in stored order too, and two empty lists agree.
        Same(
            "finished branch quests",
            string.Join(' ', branches.Done),
            string.Join(' ', BranchDispatch.Instance.Branch_done)
        );
    }
}
