using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>What a win brings, read from the strings that close its last turn record.</summary>
/// <param name="Stars">Null where a win earns none.</param>
/// <param name="Growth">The role's new experience; or, after a level-up, its level, experience and next threshold.</param>
internal sealed record Spoils(int? Stars, List<int> Growth, List<(string Id, int Count)> Rewards)
{
    public static Spoils Read(EnemyType enemyType, PayloadReader strings) =>
        enemyType switch
        {
            EnemyType.Trainer => new(strings.Int(), strings.Split(';').Each(value => value.Int()), RewardList(strings)),
            EnemyType.FightNPC => new(strings.Int(), [], []),
            EnemyType.MythMonster => new(null, [], RewardList(strings)),
            EnemyType.WildMonster or EnemyType.PickUpFruit => new(
                null,
                [],
                [.. Spark(strings), .. RewardList(strings)]
            ),
            _ => new(null, [], []),
        };

    /// <summary>The spark that a wild monster drops; a super form drops none.</summary>
    static List<(string, int)> Spark(PayloadReader strings) =>
        strings.Text() is { Length: > 0 } spark ? [(spark, 1)] : [];

    static List<(string, int)> RewardList(PayloadReader strings) =>
        [.. strings.TextOrEmpty().Entries('#', ';').Select(reward => (reward.Text(), reward.Int()))];
}
