/*
 * Sells stamina or coins from one quick-buy row, as long as GlobleInfo2Dispatch reports uses left
 * for the matching privilege. InitPanel maps the item to that privilege and hands it to the
 * button's callback. Buy then checks the limit, takes the payment, requests the goods and counts
 * the use, in that order.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Sells stamina or coins, as often in a day as the player's VIP level allows.</summary>
public sealed class Panel_QuickBuyPoints : QuickBuyPanel<Panel_QuickBuyPoints>
{
    [Bind]
    Label lab_tips_vip_limit = null!;

    [Bind]
    PriceButton btn_buy = null!;

    public void InitPanel(QuickBuyBean buyBean)
    {
        lab_name.Text = "[b]" + Localization.Format("k1966", ShowGoods(buyBean.itemId).name);
        VIP_Privilege? privilege = buyBean.itemId switch
        {
            ItemIds.Stamina => VIP_Privilege.BuyPhy,
            ItemIds.Coins => VIP_Privilege.BuyCoin,
            _ => null,
        };
        // An item that is neither stamina nor coins has no privilege, so only its card stays
        // visible and nothing can be bought.
        lab_tips_vip_limit.Node.Active = lab_count.Node.Active = btn_buy.Node.Active = privilege is not null;
        if (privilege is not { } limited)
            return;

        lab_count.Text = Localization.Format(limited == VIP_Privilege.BuyPhy ? "k1967" : "k19670", buyBean.getAmount);
        btn_buy.Show(
            buyBean.payType,
            buyBean.price.ToString(CultureInfo.InvariantCulture),
            () => Buy(buyBean, limited)
        );
        ShowUsesLeft(limited);
    }

    /// <summary>
    /// Reads the limit anew, so after a purchase it must be called behind UpdateVIPLimit.
    /// </summary>
    void ShowUsesLeft(VIP_Privilege privilege) =>
        lab_tips_vip_limit.Text = Localization.Format("k1994", GlobleInfo2Dispatch.Instance.GetVIPLimit(privilege));

    void Buy(QuickBuyBean offer, VIP_Privilege privilege)
    {
        // Tested before Pay, so a used-up limit costs nothing. The panel closes and runs its
        // callback before the VIP question appears.
        if (GlobleInfo2Dispatch.Instance.GetVIPLimit(privilege) <= 0)
        {
            Log.Info("超过购买上限");
            Close();
            FDUtils.AskVIPPurchase(Localization.Format("k1995", Localization.Get("k81002")));
            return;
        }
        if (!Pay(offer))
            return;

        // Stamina arrives with the reply.
        if (privilege == VIP_Privilege.BuyPhy)
            RoleDispatch.Instance.BuyPhysical(offer.hashId);
        else
        {
            // Coins are added locally at once, without waiting for the reply.
            RoleDispatch.Instance.BuyCoin(offer.hashId);
            RoleDispatch.Instance.setCoins(offer.getAmount);
        }
        // Reached only after a successful payment, so a failed one does not use up a purchase.
        GlobleInfo2Dispatch.Instance.UpdateVIPLimit(privilege, true);
        ShowUsesLeft(privilege);
    }
}
