/*
 * Describes one shop row in a popup and sells it under the rules of the shop that opened it.
 * ShopPanel calls ShowDetails with the row and its ShopRules, and the accept button passes both on
 * to PurchaseItem. That method takes the price, credits the goods and only then sends the request,
 * leaving a callback to reverse both if the server refuses. The owned count is read from the bag
 * again after each of these changes.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The popup of a shop of plain rows. It stays open after a purchase, so that the row can be bought again.</summary>
public sealed class ShopMCenterTips : UISingleton<ShopMCenterTips>
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!,
        labNumHas = null!;

    [Bind]
    PriceButton btnAccept = null!;

    [Bind]
    Node btnCancel = null!;

    /// <summary>A pack reads apart from the single piece beside it.</summary>
    public static string NameOf(RewardData goods, int amount) => amount > 1 ? $"{goods.name} × {amount}" : goods.name;

    public void ShowDetails(ShopRow row, ShopRules rules)
    {
        var goods = FDUtils.GetReward(row.itemId);
        spIcon.Show(goods, row.getAmount < 2 ? "" : row.getAmount.ToString(CultureInfo.InvariantCulture));
        labTitle.Text = Localization.Labelled(Localization.Get("k8270"), NameOf(goods, row.getAmount));
        // The item's own description is used both when the shop supplies no Describe function and
        // when that function returns null.
        labDesc.Text = $"[b]{Localization.Get("k8268")}[/b]\n{rules.Describe?.Invoke(row) ?? goods.desc}";
        btnAccept.Show(row.payType, $"x  {row.price}", () => PurchaseItem(row, rules));
        btnCancel.OnClick(() => root.Active = false);
        ShowOwned(row);
        root.Active = true;
        labDesc.Node.GetInParent<ScrollView>()?.ResetPosition();
    }

    public void PurchaseItem(ShopRow row, ShopRules rules)
    {
        // The order of the cases matters: the shortage case comes first, so the plain case below
        // it can pay without another check. With a price of 100, a balance of 99 gets the message
        // and 100 is spent down to 0. A diamond row in a shop that does not take diamonds reaches
        // default and nothing happens.
        switch (row.payType)
        {
            case PayType.Coin when RoleDispatch.Coins < row.price:
                UIConfirmationBox.Tell("k900027");
                return;
            case PayType.Coin:
                RoleDispatch.Instance.setCoins(-row.price);
                break;
            case PayType.Diamond when rules.TakesDiamonds && RoleDispatch.Diamonds < row.price:
                UIConfirmationBox.Tell("k8229");
                return;
            case PayType.Diamond when rules.TakesDiamonds:
                RoleDispatch.Instance.setDiamonds(-row.price);
                break;
            default:
                return;
        }

        FDUtils.RewardUpdateItem(row.itemId, row.getAmount, tips: true);
        ShowOwned(row);
        ShopItemsDispatch.Instance.BuyItemsRequest(
            rules.Area,
            row.hashId,
            () =>
            {
                // Price and goods are reversed even when the popup no longer exists, and the check
                // below protects only the label.
                Purchases.TakeBack(row.payType, row.price, [(row.itemId, row.getAmount)]);
                if (this)
                    ShowOwned(row);
            }
        );
    }

    void ShowOwned(ShopRow row) =>
        labNumHas.Text = BackPackDispatch.Instance.GetItemCount(row.itemId).ToString(CultureInfo.InvariantCulture);
}
