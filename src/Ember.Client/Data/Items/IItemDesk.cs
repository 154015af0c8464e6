using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>
/// What the bag, the purse and the rewards do for the rooms below them. The bag sets <see cref="FDUtils.Items"/> when
/// it wakes.
/// </summary>
public interface IItemDesk
{
    int Count(string itemId);

    void Give(string id, int count, bool show);

    void GiveAll(IEnumerable<(string Id, int Count)> rewards);

    void Present(string id, Action? afterwards, bool credit);

    bool Pay(PayType payType, int cost, bool debit);

    string Icon(PayType payType, bool other);

    string Name(PayType payType);
}
