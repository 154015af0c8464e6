/*
 * Compares a price with what the player holds, debits it on request and can give it back. Pay
 * types are first turned into item ids, so that every currency moves through Rewards.Give with a
 * signed count. Each debit or refund is then announced through Debits, and the table of currencies
 * supplies names, refusal texts and icons.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Tests and debits prices in the local copy of the player's state.</summary>
public static class Payments
{
    /// <summary>
    /// Pay indexes this directly when it refuses, so each pay type with an item id needs an entry.
    /// Name and Icon put up with a missing one.
    /// </summary>
    static readonly Dictionary<PayType, Currency> Currencies = new()
    {
        [PayType.Coin] = new("k80001", "k900027", "bp_money", "money- (3)"),
        [PayType.Diamond] = new("k80003", "k8229", "lottery (2)", "money- (4)"),
        [PayType.Nut] = new("k70110", "k2001", "icon_Fruit_Miracle"),
        [PayType.TGShard] = new("k70101", "k8371", "icon_stone_15"),
        [PayType.MonSoul] = new("k70649", "k1904", "icon_mon_soul"),
        [PayType.MonTickets] = new("k706480", "k8397", "icon_goods_quan"),
    };

    /// <summary>Raised after a price was debited, for the currency bar.</summary>
    public static event Action<PayType>? Paid
    {
        // Subscriptions are passed on to Debits; nothing is stored here.
        add => Debits.Paid += value;
        remove => Debits.Paid -= value;
    }

    /// <summary>Whether the player can pay; a refusal is shown.</summary>
    public static bool Pay(PayType payType, int cost, bool debit)
    {
        if (ItemIds.Of(payType) is not { } id)
            return false;

        // Holding exactly the price is enough: 100 pays for 100, while 99 is refused.
        if (Held(id) < cost)
        {
            var refusal = LocalizationEx.Get(Currencies[payType].RefusalKey, true);
            GetAwardsManager.Instance?.SetFloatTips(refusal.Replace("{0}", Name(payType)));
            return false;
        }

        // With debit false this is purely a test that changes nothing and raises no event.
        if (debit)
        {
            Rewards.Give(id, -cost, show: false);
            Debits.Raise(payType);
        }
        return true;
    }

    /// <summary>Gives back a price that was debited for something the server then refused.</summary>
    public static void Refund(PayType payType, int cost)
    {
        if (ItemIds.Of(payType) is not { } id)
            return;
        Rewards.Give(id, cost, show: false);
        // Refunds raise the same event as payments, so a handler must not take it as proof of a
        // purchase.
        Debits.Raise(payType);
    }

    public static string Name(PayType payType) => RowTexts.OrEmpty(Currencies.GetValueOrDefault(payType)?.NameKey);

    /// <summary>
    /// An unknown type gives an empty name. Where no other icon exists the normal one is used: Nut
    /// yields icon_Fruit_Miracle either way.
    /// </summary>
    public static string Icon(PayType payType, bool other) =>
        Currencies.TryGetValue(payType, out var currency) ? (other ? currency.OtherIcon : null) ?? currency.Icon : "";

    /// <summary>
    /// Coins and diamonds are kept with the role; the remaining currencies are counted as items in
    /// the bag.
    /// </summary>
    static int Held(string id) =>
        id switch
        {
            ItemIds.Coins => RoleDispatch.Coins,
            ItemIds.Diamonds => RoleDispatch.Diamonds,
            _ => BackPackDispatch.Instance.GetItemCount(id),
        };

    sealed record Currency(string NameKey, string RefusalKey, string Icon, string? OtherIcon = null);
}
