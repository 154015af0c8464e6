/*
 * Passes each call on to BackPackDispatch, Rewards or Payments and keeps no state, so a count is
 * that of the bag at the moment of the call. BackPackDispatch puts an instance into FDUtils.Items
 * when it awakes.
 */
using Ember.Client.Data;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The bag, the purse and the rewards as the rooms below them reach them.</summary>
internal sealed class ItemDesk : IItemDesk
{
    public int Count(string itemId) => BackPackDispatch.Instance.GetItemCount(itemId);

    public void Give(string id, int count, bool show) => Rewards.Give(id, count, show);

    public void GiveAll(IEnumerable<(string Id, int Count)> rewards) => Rewards.GiveAll(rewards);

    public void Present(string id, Action? afterwards, bool credit) => Rewards.Present(id, afterwards, credit);

    public bool Pay(PayType payType, int cost, bool debit) => Payments.Pay(payType, cost, debit);

    public string Icon(PayType payType, bool other) => Payments.Icon(payType, other);

    public string Name(PayType payType) => Payments.Name(payType);
}
