/*
 * Shows one good and buys it. ShowDetails copies the offer into fields, and BuyItem, run by the
 * accept button, works from them: it checks the VIP level, takes the price, credits the goods at
 * once and then sends the request. The callback that goes with the request takes the purchase
 * back, and for a rotating good it also lifts the sold-out mark and redraws the cell.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The special shop's popup, through which every purchase of every tab goes.</summary>
public sealed class ShopSCenterTips : UISingleton<ShopSCenterTips>
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labName = null!,
        labDesc = null!,
        labNumHas = null!;

    [Bind]
    PriceButton btnAccept = null!;

    [Bind]
    Node btnCancel = null!;

    [Bind]
    ScrollView description = null!;

    ShopType shopType;
    string hashId = "";
    string itemId = "";
    /// <summary>
    /// The contents of a package, as counts by item id. This is the caller's own dictionary, not a
    /// copy, so it must not change while the popup uses it.
    /// </summary>
    Dictionary<string, int> dicContent = [];
    int getAmount;
    PayType payType;
    int price;
    /// <summary>
    /// The grid position of the good, which BuyItem reads for the VIP tab alone. The overload
    /// without an index leaves it as it was.
    /// </summary>
    int cur_index = -1;

    /// <summary>The rotating cell that opened the popup, to be shown sold out after the purchase.</summary>
    public ShopSCenterGoodsItem? Cell { get; set; }

    /// <summary>
    /// Goods of the VIP tab have to come in through this overload, since their required level is
    /// judged by the index.
    /// </summary>
    public void ShowDetails(
        ShopType shopType,
        string hashId,
        string itemId,
        Dictionary<string, int> dicContent,
        int getAmount,
        PayType payType,
        int price,
        int index
    )
    {
        cur_index = index;
        ShowDetails(shopType, hashId, itemId, dicContent, getAmount, payType, price);
    }

    public void ShowDetails(
        ShopType shopType,
        string hashId,
        string itemId,
        Dictionary<string, int> dicContent,
        int getAmount,
        PayType payType,
        int price
    )
    {
        (this.shopType, this.hashId, this.itemId, this.dicContent) = (shopType, hashId, itemId, dicContent);
        (this.getAmount, this.payType, this.price) = (getAmount, payType, price);
        root.Active = true;

        var goods = FDUtils.GetReward(itemId);
        spIcon.Show(goods, getAmount < 2 ? "" : getAmount.ToString(CultureInfo.InvariantCulture));
        labName.Text = Localization.Labelled(Localization.Get("k8270"), goods.name);
        labDesc.Text = $"[b]{Localization.Get("k8268")}[/b]\n{goods.desc}";
        if (dicContent.Count > 0)
            labDesc.Text +=
                "\n"
                + Localization.Format(
                    "sshop_holds",
                    string.Join(Localization.Get("list_comma"), dicContent.Select(Listed))
                );
        btnAccept.Show(payType, $"[b]{price}", BuyItem);
        btnCancel.OnClick(() => root.Active = false);
        // A package is credited as its contents and not as an item of its own, so the owned count
        // is hidden together with its parent node.
        var package = ItemIds.TypeOf(itemId) == ItemType.Pack1;
        labNumHas.Node.Parent!.Active = !package;
        labNumHas.Text = $"[b]{Owned()}";
        description.ResetPosition();
    }

    public void BuyItem()
    {
        // A missing level ends the purchase here with an offer to buy VIP, before anything is
        // paid, credited or sent.
        if (shopType == ShopType.VIP && AskedVipLevel() is { } level)
        {
            FDUtils.AskVIPPurchase(
                LocalizationEx.Get("k2000", true).Replace("{0}", level.ToString(CultureInfo.InvariantCulture))
            );
            return;
        }
        if (!FDUtils.Payout(payType, price, true))
            return;

        ShowBuyItem();
        // The callback can run after the popup has moved on to another good, so it works from
        // these copies and not from the fields.
        var (bought, tab, good) = (Bought(), shopType, hashId);
        var (paidWith, paid) = (payType, price);
        var area = shopType switch
        {
            ShopType.VIP => ShopItemsProtocol.Area_BuyVIPShopItemRequest,
            ShopType.TimeGate => ShopItemsProtocol.Area_BuyTGateShopItemRequest,
            ShopType.Nut => ShopItemsProtocol.Area_BuyNutShopItemRequest,
            ShopType.Soul => ShopItemsProtocol.Area_BuySoulShopItemRequest,
            _ => ShopItemsProtocol.Area_S_CenterBuyItemsRequest,
        };
        // Rotating goods are sent with their text id and marked as sold. Standing goods carry no
        // such mark, and their id must parse as an integer or int.Parse throws.
        if (shopType is ShopType.VIP or ShopType.TimeGate or ShopType.Nut or ShopType.Soul)
        {
            // The state changes before the cell is redrawn, because the redraw picks between the
            // price button and the sold-out look. The callback keeps the same order.
            GlobleInfo2Dispatch.Instance.UpdateShopItemState(shopType, hashId);
            // Held in a local because Cell can be set to another cell before the callback runs.
            var cell = Cell;
            if (cell)
                cell!.RefreshItemState(cell.cur_index);
            ShopItemsDispatch.Instance.BuyItemsRequest(
                area,
                hashId,
                () =>
                {
                    Purchases.TakeBack(paidWith, paid, bought);
                    GlobleInfo2Dispatch.Instance.UndoShopItemState(tab, good);
                    if (cell)
                        cell!.RefreshItemState(cell.cur_index);
                }
            );
            root.Active = false;
        }
        else
            ShopItemsDispatch.Instance.BuyItemsRequest(
                area,
                int.Parse(hashId, System.Globalization.CultureInfo.InvariantCulture),
                () => Purchases.TakeBack(paidWith, paid, bought)
            );
    }

    /// <summary>What a purchase credits: a package's contents, or the goods themselves.</summary>
    List<(string Id, int Count)> Bought() =>
        ItemIds.TypeOf(itemId) == ItemType.Pack1
            ? [.. dicContent.Select(content => (content.Key, content.Value))]
            : [(itemId, getAmount)];

    /// <summary>
    /// Credits what was bought. Stamina is credited like anything else: the VIP tab's reply then only confirms it,
    /// and stamina from the other tabs is no longer paid for and lost.
    /// </summary>
    public void ShowBuyItem()
    {
        if (ItemIds.TypeOf(itemId) == ItemType.Pack1)
        {
            foreach (var (id, count) in dicContent)
                FDUtils.RewardUpdateItem(id, count, true);
            return;
        }
        FDUtils.RewardUpdateItem(itemId, getAmount, true);
        // Read after the credit, so the label shows the new total.
        labNumHas.Text = Owned().ToString(CultureInfo.InvariantCulture);
    }

    static string Listed(KeyValuePair<string, int> content) =>
        ShopMCenterTips.NameOf(FDUtils.GetReward(content.Key), content.Value);

    /// <summary>
    /// Null means that no level is missing, and BuyItem then goes on to the payment.
    /// </summary>
    int? AskedVipLevel() =>
        RotatingGoods.MissingVipLevel(
            cur_index,
            RoleDispatch.Instance.vip,
            FixedDataPurchaseItems.Instance.MaxVIPLevel
        );

    /// <summary>
    /// Free experience and stamina are read from the player's records and not from the bag. Free
    /// experience counts as 0 while its record is absent.
    /// </summary>
    int Owned() =>
        itemId switch
        {
            ItemIds.FreeExp => GlobleInfoDispatch.Instance.globleInfoBean?.allot_exp ?? 0,
            ItemIds.Stamina => RoleDispatch.Instance.physical,
            _ => BackPackDispatch.Instance.GetItemCount(itemId),
        };
}
