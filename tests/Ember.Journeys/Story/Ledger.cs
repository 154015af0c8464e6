/*
 * Writes the player's goods as one line of id:count pairs, so that two moments can be compared as
 * text. StoryJourney keeps such a line and passes it to CheckPaidOnce when a step ends.
 */
using Ember.Client.Battle;
using Ember.Engine.Scenes;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monsters;
using Ember.Server.Quests;
using Ember.Tables.Items;

namespace Ember.Journeys.Story;

/// <summary>What the server says a player holds of everything that the story awards.</summary>
sealed class Ledger(Player player)
{
    /// <summary>Experience is left out: it turns into levels.</summary>
    IEnumerable<string> Goods =>
        player
            .Quests.Story.SelectMany(each => each.Quest.awards.Concat(each.Step.awards))
            .Distinct()
            .Where(id => ItemIds.AwardTypeOf(id) is not (AwardType.Exp or AwardType.PlayerEXP));

    /// <summary>
    /// Takes the step's awards off the present counts and expects the earlier line. With 2 held
    /// before and 3 due, 5 now gives 2 and passes; paid twice, 8 gives 5 and fails.
    /// </summary>
    public void CheckPaidOnce(string finishedStep, string before)
    {
        var (quest, step) = player.Quests.Story.Single(each => each.Id == finishedStep);
        var due = step.awards.Zip(step.amounts);
        // A quest's own awards fall due only with its last step.
        if (quest.sub_questId[^1] == finishedStep)
            due = due.Concat(quest.awards.Zip(quest.amounts));
        Check.Equal(
            before,
            Write(id => Held(id) - due.Where(award => award.First == id).Sum(award => award.Second)),
            $"Less the awards of {finishedStep}, the player's goods"
        );
    }

    public override string ToString() => Write(Held);

    /// <summary>
    /// Monsters are counted by species, everything else by the player's own count.
    /// </summary>
    int Held(string id) =>
        ItemIds.AwardTypeOf(id) == AwardType.Monster
            ? player.Monsters.All.Count(monster => monster.SpeciesId == id)
            : player.Held(id);

    string Write(Func<string, int> count) => string.Join(' ', Goods.Select(id => $"{id}:{count(id)}"));
}
