using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Undoes a purchase that a shop made on the client before the server refused it.</summary>
public static class Purchases
{
    /// <summary>The price comes back and the goods go, whether or not the shop is still open.</summary>
    public static void TakeBack(PayType payType, int price, IEnumerable<(string Id, int Count)> goods)
    {
        Payments.Refund(payType, price);
        TakeBack(goods);
    }

    /// <summary>As <see cref="TakeBack(PayType, int, IEnumerable{ValueTuple{string, int}})"/>, for a price paid in an item.</summary>
    public static void TakeBack(string paidWith, int price, IEnumerable<(string Id, int Count)> goods)
    {
        BackPackDispatch.Instance.UpdateItem(paidWith, price, false);
        TakeBack(goods);
    }

    static void TakeBack(IEnumerable<(string Id, int Count)> goods)
    {
        foreach (var (id, count) in goods)
            FDUtils.RewardUpdateItem(id, -count, false);
        GetAwardsManager.Tip("items_refused");
    }
}
