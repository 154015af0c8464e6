/*
 * Compares the client's view of the shops, recipes and VIP level with the server's, each as a
 * value or joined text.
 */
using Ember.Client.UI;
using Ember.Server.Core;
using Ember.Server.Role;

namespace Ember.Journeys.Items;

/// <summary>Client and server agree on the rotating tabs' goods, the recipes learnt and the VIP level.</summary>
sealed class ShopsCheck : StateCheck
{
    public override void Compare(Player server)
    {
        Same("VIP level", server.Role.Vip, RoleDispatch.Instance.vip);
        var stocks = server.Get<RotatingShopState>().Tabs;
        // Goes by the client's tabs; one the server lacks is compared as having no goods.
        foreach (var (tab, stock) in GlobleInfo2Dispatch.Instance.GInfo2Bean.Shops)
            Same($"{tab} goods", Listed(stocks.GetValueOrDefault(tab)?.Goods ?? []), Listed(stock.Goods));
        if (GlobleRecordDispatch.Instance.globleRecord is { } record)
            Same("recipes learnt", string.Join(';', server.Get<RecordState>().UnlockedRecipes), record.enable_mix_ids);
    }

    /// <summary>
    /// Order is kept, so the same goods in another order count as a difference.
    /// </summary>
    static string Listed(IEnumerable<KeyValuePair<string, int>> goods) =>
        string.Join(' ', goods.Select(good => $"{good.Key}x{good.Value}"));
}
