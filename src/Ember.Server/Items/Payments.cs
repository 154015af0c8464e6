using Ember.Server.Core;
using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>Takes prices as the client's <c>Payout</c> does, and refuses the request when the player is short.</summary>
public static class Payments
{
    public static void Pay(this Player player, PayType payType, int cost, int? refusal = null) =>
        player.Pay(Rule.Found(ItemIds.Of(payType), refusal), cost, refusal);

    /// <summary>Takes an amount of a currency, a counter or a bag item.</summary>
    public static void Pay(this Player player, string itemId, int cost, int? refusal = null) =>
        Holdings.Change(player, itemId, held => Amounts.Take(held, cost, itemId, refusal));
}
