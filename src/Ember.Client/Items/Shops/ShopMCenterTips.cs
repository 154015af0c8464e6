using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The town shop's popup for one row. It stays open after a purchase, so that the row can be bought again.</summary>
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

    public void ShowDetails(ShopMCenterBean row)
    {
        var goods = FDUtils.GetReward(row.itemId);
        spIcon.Show(goods, row.getAmount < 2 ? "" : row.getAmount.ToString(CultureInfo.InvariantCulture));
        var name = row.getAmount > 1 ? $"{goods.name} × {row.getAmount}" : goods.name;
        labTitle.Text = Localization.Labelled(Localization.Get("k8270"), name);
        labDesc.Text = $"[b]{Localization.Get("k8268")}[/b]\n{goods.desc}";
        btnAccept.Show(row.payType, $"x  {row.price}", () => PurchaseItem(row));
        btnCancel.OnClick(() => root.Active = false);
        ShowOwned(row);
        root.Active = true;
    }

    public void PurchaseItem(ShopMCenterBean row)
    {
        if (row.payType != PayType.Coin)
            return;
        if (RoleDispatch.Coins < row.price)
        {
            UIConfirmationBox.Tell("k900027");
            return;
        }

        RoleDispatch.Instance.setCoins(-row.price);
        FDUtils.RewardUpdateItem(row.itemId, row.getAmount, tips: true);
        ShowOwned(row);
        ShopItemsDispatch.Instance.M_CenterBuyItemsRequest(row.hashId);
    }

    void ShowOwned(ShopMCenterBean row) =>
        labNumHas.Text = BackPackDispatch.Instance.GetItemCount(row.itemId).ToString(CultureInfo.InvariantCulture);
}
