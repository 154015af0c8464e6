/*
 * Fills one cell of the exchange shop from its table row. The buy button only runs the callback it
 * is given, so checking and paying are left to the owner.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One offer of the exchange shop: an item, an amount of a currency, or a monster.</summary>
public sealed class ExchCommonItem : Component
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!;

    [Bind]
    Node btnBuy = null!;

    [Bind]
    Image spPayTypeIcon = null!;

    [Bind]
    Label labPay = null!;

    public void UpdatePanel(ExchCommBean row, Action exchange)
    {
        var reward = FDUtils.GetReward(row.rewardId);
        Node.Name = row.rewardId;
        // The amount is written on the icon only above one: 5 gives 5, while 1 gives an empty
        // text.
        spIcon.Show(reward, row.getAmount > 1 ? row.getAmount.ToString(CultureInfo.InvariantCulture) : "");
        labTitle.Text = ShopMCenterTips.NameOf(reward, row.getAmount);
        labDesc.Text = reward.desc;
        // Game tickets have their own icon; any other pay type is drawn with the stone.
        spPayTypeIcon.Sprite = Pictures.Get(row.payType == PayType.GameTicket ? "icon_game_ticket" : "icon_stone_15");
        labPay.Text = Localization.Get("k8261") + row.price;
        btnBuy.OnClick(exchange);
    }
}
