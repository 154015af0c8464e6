using System.Globalization;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Journeys.Quest;

/// <summary>What the server says a player holds of everything that the story awards.</summary>
sealed class Ledger(Player player)
{
    /// <summary>Its lesson gives all spare experience away.</summary>
    public const string AllotLesson = "2021";

    /// <summary>Its battle with the first catch pays as any wild battle does.</summary>
    public const string AnglerLesson = "2032b";

    /// <summary>Its purses and books pay as they are turned.</summary>
    public const string FloorGame = QuestMoves.FloorGameStep;

    IEnumerable<string> Goods =>
        player.Quests.Story.SelectMany(each => each.Quest.awards.Concat(each.Step.awards)).Distinct();

    public void CheckPaidOnce(string finishedStep, string before)
    {
        var (quest, step) = player.Quests.Story.Single(each => each.Id == finishedStep);
        var due = step.awards.Zip(step.amounts);
        // A quest is over with its last step that is played; those after it happen off stage.
        var rest = quest.sub_questId.SkipWhile(id => id != finishedStep).Skip(1);
        if (rest.All(Story.Unplayed.Contains))
            due = due.Concat(quest.awards.Zip(quest.amounts));
        var after = Write(id => Held(id) - due.Where(award => award.First == id).Sum(award => award.Second));

        var besides = ChangedBesides(finishedStep, isOver: true);
        Check.Equal(
            Comparable(before, besides),
            Comparable(after, besides),
            $"Less the awards of {finishedStep}, the player's goods"
        );
    }

    public void CheckNothingPaid(string step, string before)
    {
        var besides = ChangedBesides(step, isOver: false);
        Check.Equal(Comparable(before, besides), Comparable(ToString(), besides), "Within a step, the player's goods");
    }

    /// <summary>What a step changes by other ways than its awards: once it is over, or while it goes on.</summary>
    static string[] ChangedBesides(string step, bool isOver) =>
        step switch
        {
            AllotLesson when isOver => [ItemIds.FreeExp],
            FloorGame or AnglerLesson => [ItemIds.Coins, ItemIds.FreeExp],
            _ => [],
        };

    static string Comparable(string goods, string[] besides) =>
        string.Join(
            ' ',
            goods.Split(' ').Where(entry => !besides.Any(id => entry.StartsWith($"{id}:", StringComparison.Ordinal)))
        );

    /// <summary>Goods as noted, less what the player has used up of them since.</summary>
    public static string Less(string goods, IReadOnlyDictionary<string, int> spent) =>
        string.Join(
            ' ',
            goods
                .Split(' ')
                .Select(entry =>
                    entry.Split(':') is [var id, var count] && spent.TryGetValue(id, out var used)
                        ? $"{id}:{int.Parse(count, CultureInfo.InvariantCulture) - used}"
                        : entry
                )
        );

    public override string ToString() => Write(Held);

    int Held(string id) =>
        ItemIds.AwardTypeOf(id) switch
        {
            AwardType.Monster => player.Monsters.All.Count(monster => monster.SpeciesId == id),
            AwardType.PlayerEXP => player.Role.Exp
                + player
                    .Tables.Rows(GameTables.RoleLevel)
                    .Where(row => row.level < player.Role.Level)
                    .Sum(row => row.exp),
            _ => player.Held(id),
        };

    string Write(Func<string, int> count) => string.Join(' ', Goods.Select(id => $"{id}:{count(id)}"));
}
