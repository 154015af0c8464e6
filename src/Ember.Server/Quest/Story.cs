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
    /// <summary>Steps of the story that happen off stage, between two scenes; the update that reaches one goes on past it.</summary>
    public static readonly IReadOnlySet<string> Unplayed = new HashSet<string>(StringComparer.Ordinal)
    {
        "2102",
        "2103",
        "2104",
        "2107",
        "2108",
        "2109",
        "2110",
        "2111",
        "2112",
        "2113",
        "2114",
        "2126",
        "2127",
        "2128",
        "2129",
        "2130",
        "2131",
        "2132",
        "2133",
        "2151",
        "2152",
        "2153",
        "2154",
        "2155",
        "2158",
        "2162",
        "2163",
        "2165",
        "2166",
        "2168",
        "2169",
        "2170",
        "2171",
        "2175",
        "2179",
    };

    extension(Player player)
    {
        public QuestBook Quests => player.Tables.Index(tables => new QuestBook(tables));

        public StoryStep StoryStep =>
            player.Get<StoryState>().Step is { } id
                ? Rule.Found(player.Quests.Story.Find(step => step.Id == id))
                : player.Quests.Story[0];

        /// <summary>Ends the current step and pays what its script shows. Steps that no scene plays are passed in the same go.</summary>
        /// <param name="announce">Sends the update, which goes ahead of whatever the awards push.</param>
        public void AdvanceStory(Action<object[]> announce)
        {
            var done = player.StoryStep;
            List<StoryStep> over = [done];
            var next = Rule.Found(player.Quests.After(done));
            for (; Unplayed.Contains(next.Id); next = Rule.Found(player.Quests.After(next)))
                over.Add(next);

            var story = player.Get<StoryState>();
            (story.Step, story.Progress, story.IsBattleOver) = (next.Id, 0, false);
            player.Get<RecordState>().BeatenInStep.Clear();
            player.Get<PlaceState>().SceneStart = null;

            var endsQuest = next.Quest != done.Quest;
            announce(
                endsQuest ? [UpdateType.FinshQuest, next.Quest.hashId, next.Id] : [UpdateType.FinshSubQuest, next.Id]
            );
            foreach (var step in over)
                player.Grant(step.Step.awards, step.Step.amounts);
            foreach (var quest in over.Select(step => step.Quest).Distinct().Where(quest => quest != next.Quest))
            {
                player.Grant(quest.awards, quest.amounts);
                player.Raise(new QuestFinished(quest));
            }
        }
    }
}

/// <summary>A main or branch quest is over and paid.</summary>
public sealed record QuestFinished(QuestData Quest);
