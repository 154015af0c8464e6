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
        if (quest.sub_questId[^1] == finishedStep)
            due = due.Concat(quest.awards.Zip(quest.amounts));
        var after = Write(id => Held(id) - due.Where(award => award.First == id).Sum(award => award.Second));

        Check.Equal(
            Comparable(finishedStep, before),
            Comparable(finishedStep, after),
            $"Less the awards of {finishedStep}, the player's goods"
        );
    }

    public void CheckNothingPaid(string step, string before) =>
        Check.Equal(Comparable(step, before), Comparable(step, ToString()), "Within a step, the player's goods");

    /// <summary>Leaves out what a step pays by other ways than its awards.</summary>
    static string Comparable(string step, string goods) =>
        string.Join(
            ' ',
            goods
                .Split(' ')
                .Where(entry => !PaidBesides(step).Any(id => entry.StartsWith($"{id}:", StringComparison.Ordinal)))
        );

    static string[] PaidBesides(string step) =>
        step switch
        {
            AllotLesson => [ItemIds.FreeExp],
            FloorGame or AnglerLesson => [ItemIds.Coins, ItemIds.FreeExp],
            _ => [],
        };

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
