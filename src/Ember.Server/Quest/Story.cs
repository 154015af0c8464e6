using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Role;
using Ember.Tables.Quest;

namespace Ember.Server.Quest;

/// <summary>Reading and advancing a player's main story.</summary>
public static class Story
{
    extension(Player player)
    {
        public QuestBook Quests => player.Tables.Index(tables => new QuestBook(tables));

        public StoryStep StoryStep =>
            player.Get<StoryState>().Step is { } id
                ? Rule.Found(player.Quests.Story.Find(step => step.Id == id))
                : player.Quests.Story[0];

        /// <summary>Ends the current step and pays what its script shows.</summary>
        /// <param name="announce">Sends the update, which goes ahead of whatever the awards push.</param>
        public void AdvanceStory(Action<object[]> announce)
        {
            var done = player.StoryStep;
            var next = Rule.Found(player.Quests.After(done));
            var story = player.Get<StoryState>();
            (story.Step, story.Progress, story.IsBattleOver) = (next.Id, 0, false);
            player.Get<RecordState>().BeatenInStep.Clear();
            player.Get<PlaceState>().SceneStart = null;

            var endsQuest = next.Quest != done.Quest;
            announce(
                endsQuest ? [UpdateType.FinshQuest, next.Quest.hashId, next.Id] : [UpdateType.FinshSubQuest, next.Id]
            );
            player.Grant(done.Step.awards, done.Step.amounts);
            if (!endsQuest)
                return;

            player.Grant(done.Quest.awards, done.Quest.amounts);
            player.Raise(new QuestFinished(done.Quest));
        }
    }
}

/// <summary>A main or branch quest is over and paid.</summary>
public sealed record QuestFinished(QuestData Quest);
