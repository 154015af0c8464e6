using Ember.Server.Core;
using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>
/// Credits reward ids as the client's <c>RewardUpdateItem</c> does. The client credits its own copy, so nothing is
/// pushed, except for monsters and the player's experience: their features hear of the award and push the outcome.
/// </summary>
public static class Rewards
{
    public static void Grant(this Player player, string rewardId, int count = 1)
    {
        Rule.Require(count >= 0);
        if (count == 0)
            return;

        switch (ItemIds.AwardTypeOf(rewardId))
        {
            case AwardType.Monster:
                Rule.Require(player.Raise(new MonsterAwarded(rewardId, count)), rule: "a feature that gives monsters");
                break;
            case AwardType.PlayerEXP:
                Rule.Require(player.Raise(new PlayerExpAwarded(count)), rule: "a feature that gives experience");
                break;
            default:
                Holdings.Change(player, rewardId, held => Amounts.Add(held, count));
                break;
        }
    }

    public static void Grant(this Player player, IEnumerable<string> rewardIds, IEnumerable<int> counts)
    {
        foreach (var (rewardId, count) in rewardIds.Zip(counts))
            player.Grant(rewardId, count);
    }
}

/// <summary>A reward names a species.</summary>
public sealed record MonsterAwarded(string SpeciesId, int Count);

/// <summary>A reward is experience for the role.</summary>
public sealed record PlayerExpAwarded(int Amount);
