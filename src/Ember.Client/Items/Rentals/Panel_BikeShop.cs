/*
 * Rents out one of two bicycles for coins. select_index links everything: it picks the id, the
 * price and the highlighted cell, and it is what the rent request sends. ClickItem moves it and
 * redraws, and ClickBuy checks for a bicycle, debits, credits the bag and then reports.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Client.Items;

/// <summary>Rents one of two bicycles for coins. A player rides one bicycle at a time.</summary>
public sealed class Panel_BikeShop : UISingleton<Panel_BikeShop>
{
    /// <summary>
    /// Ids and prices come from the same list, so equal positions belong together.
    /// </summary>
    static readonly string[] ItemsIds = [.. FixedOffers.Bikes.Select(bike => bike.ItemId)];
    static readonly int[] prices = [.. FixedOffers.Bikes.Select(bike => bike.Price)];

    [Bind]
    Node btn_close = null!,
        btn_buy = null!;

    [Bind]
    Label lab_desc = null!;

    [Bind]
    BikeItem btn_item1 = null!,
        btn_item2 = null!;

    int select_index;

    /// <summary>
    /// The order must match ItemsIds, because cells and offers are paired by position.
    /// </summary>
    BikeItem[] Items => [btn_item1, btn_item2];

    public static bool HaveBike() => TravelItems.Bicycles.Any(id => BackPackDispatch.Instance.GetItemCount(id) > 0);

    public void showDesc() => lab_desc.Text = FDUtils.GetReward(ItemsIds[select_index]).desc;

    public void ClickItem(int index)
    {
        select_index = index;
        for (var at = 0; at < Items.Length; at++)
            Items[at].ShowShadow(at == index);
        showDesc();
    }

    public void ClickBuy()
    {
        // Tested before the debit, so a player who already has a bicycle pays nothing.
        if (HaveBike())
        {
            UIConfirmationBox.With(box => box.Show(Localization.Get("k8378"), Localization.Get("k8008"), null));
            return;
        }
        // The debit is also the test: a price of 200 is passed as -200, and false means nothing
        // may be handed over.
        if (!RoleDispatch.Instance.setCoins(-prices[select_index]))
        {
            UIConfirmationBox.With(box => box.Show(Localization.Get("k4005"), Localization.Get("k8008"), null));
            return;
        }

        FDUtils.RewardUpdateItem(ItemsIds[select_index], 1, tips: true);
        BackPackDispatch.Instance.RentBikeRequest(select_index);
    }

    protected override void Start()
    {
        btn_close.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        btn_buy.OnClick(ClickBuy);
        for (var at = 0; at < Items.Length; at++)
        {
            // A for variable is shared by all closures. Without this copy both cells would later
            // choose index 2, past the end of the arrays.
            var index = at;
            Items[at].ShowItem(ItemsIds[at], prices[at], () => ClickItem(index));
        }
        ClickItem(0);
    }
}
