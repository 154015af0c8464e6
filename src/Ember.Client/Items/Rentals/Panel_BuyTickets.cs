/*
 * Sells plane tickets by kind and pack size, each chosen with its own toggle group. The two
 * selected indices drive the texts, the price lookup and the request. A purchase debits the coins,
 * credits the tickets locally, redraws the count and then reports to the server.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Plane tickets of two kinds in three pack sizes, for coins at fixed prices.</summary>
public sealed class Panel_BuyTickets : UISingleton<Panel_BuyTickets>
{
    static IReadOnlyList<string> tickets => FixedOffers.Tickets;
    static IReadOnlyList<int> nums => FixedOffers.TicketPacks;
    /// <summary>
    /// Indexed first by ticket kind and then by pack, with the same positions as tickets and nums.
    /// </summary>
    static IReadOnlyList<IReadOnlyList<int>> prices => FixedOffers.TicketPrices;

    [Bind]
    Node btnClose = null!,
        btnBuy = null!;

    [Bind]
    ToggleGroup kinds = null!,
        packs = null!;

    [Bind]
    Label lab_name = null!,
        lab_num = null!,
        lab_desc = null!,
        lab_price = null!;

    [Bind]
    ItemIcon icon_name = null!;

    int select_tab_index;
    /// <summary>
    /// The second pack is chosen at opening; Start copies this into the toggles so that both agree.
    /// </summary>
    int select_price_index = 1;

    string Ticket => tickets[select_tab_index];

    public void ShowItemDes()
    {
        var ticket = FDUtils.GetReward(Ticket);
        lab_name.Text = ticket.name;
        lab_desc.Text = ticket.desc;
        icon_name.Show(ticket);
        lab_num.Text = BackPackDispatch.Instance.GetItemCount(Ticket).ToString(CultureInfo.InvariantCulture);
        ShowPrice();
    }

    public void ShowPrice() =>
        lab_price.Text = prices[select_tab_index][select_price_index].ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Price and pack size are read with the same pack index, so they belong together. If the debit
    /// fails, a box is shown and neither bag nor server hears of it.
    /// </summary>
    public void BuyTickets()
    {
        var (price, count) = (prices[select_tab_index][select_price_index], nums[select_price_index]);
        if (!RoleDispatch.Instance.setCoins(-price))
        {
            UIConfirmationBox.With(box => box.Show(Localization.Get("k900027"), Localization.Get("k8008"), null));
            return;
        }

        FDUtils.RewardUpdateItem(Ticket, count, tips: true);
        // Read after the credit, so the label includes the new tickets.
        lab_num.Text = BackPackDispatch.Instance.GetItemCount(Ticket).ToString(CultureInfo.InvariantCulture);
        // Sends the two indices, not the ticket id or the count, so their order is part of the
        // agreement with the server.
        BackPackDispatch.Instance.BuyTicketsRequest(select_tab_index, select_price_index);
    }

    protected override void Start()
    {
        btnClose.OnClick(this.Dismiss);
        btnBuy.OnClick(BuyTickets);
        // The toggles are set before their handlers are attached, and one ShowItemDes at the end
        // draws the whole panel.
        kinds.Selected = select_tab_index;
        kinds.Changed = kind =>
        {
            select_tab_index = kind;
            // A new kind changes the price too, which ShowItemDes redraws at its end. A new pack
            // needs only ShowPrice.
            ShowItemDes();
        };
        packs.Selected = select_price_index;
        packs.Changed = pack =>
        {
            select_price_index = pack;
            ShowPrice();
        };
        ShowItemDes();
    }
}
