/*
 * Finds the one place where an amount is stored, be it a counter of the role or the bag. Payments
 * and Rewards both work through Change.
 */
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>Where the amount behind each item id is kept.</summary>
public static class Holdings
{
    /// <summary>
    /// Reads by a change that alters nothing, so the amount is also written back.
    /// </summary>
    public static int Held(this Player player, string itemId) => Change(player, itemId, held => held);

    /// <summary>
    /// Hands the current amount to the function and stores what it returns. When the function
    /// throws, as for a price the player cannot pay, the store is not reached.
    /// </summary>
    internal static int Change(Player player, string itemId, Func<int, int> change)
    {
        var role = player.Role;
        switch (ItemIds.AwardTypeOf(itemId))
        {
            case AwardType.Gold:
                return role.Coins = change(role.Coins);
            case AwardType.Diamond:
                return role.Diamonds = change(role.Diamonds);
            case AwardType.Physical:
                return player.SetStamina(change(role.Stamina));
            case AwardType.Exp:
                return role.FreeExp = change(role.FreeExp);
            case AwardType.AcPoint:
                return role.AchievementPoints = change(role.AchievementPoints);
            case AwardType.Item:
                return player.Bag.Set(itemId, change(player.Bag.Count(itemId)));
            default:
                throw new RefusedException($"{itemId} is not something that a player holds");
        }
    }
}
