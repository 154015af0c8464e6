/*
 * Lists the mixing recipes of the selected tab in a grid and shows the chosen product with either
 * a learn button or a mix button. A tab change rebuilds list_hashId, and the cells, the details
 * and both buttons then find their product through SelectItemIndex, so the list must be filled
 * before anything is selected. Learning does not wait for the server: price and record change
 * locally first, and Unlearn reverses both on a refusal. Mixing hides this panel instead of
 * closing it, and the mixing panel's Closed callback brings it back.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Every recipe in five tabs by the kind of its product: learn one once, and open the mixing panel for it.</summary>
public sealed class Panel_Tiaohe : UISingleton<Panel_Tiaohe>
{
    /// <summary>The bag section of the products of each tab, and the tab's title.</summary>
    static readonly (int Type, string TitleKey)[] Tabs =
    [
        (2, "k8191"),
        (3, "k8192"),
        (4, "k8193"),
        (7, "k6159"),
        (8, "k900085"),
    ];

    [Bind]
    ToggleGroup TabList = null!;

    [Bind]
    ListView grid = null!;

    [Bind]
    ScrollView description = null!;

    [Bind]
    Label itemType = null!,
        itemName = null!,
        itemNumber = null!,
        itemDes = null!;

    [Bind]
    ItemIcon iconDes = null!;

    [Bind]
    Node btnReturn = null!,
        btnEnableMix = null!,
        btnMix = null!;

    /// <summary>
    /// Product ids of the current tab in grid order. The list is replaced whole on a tab change, so
    /// an index means something only together with the list it was taken from.
    /// </summary>
    List<string> list_hashId = [];
    int SelectItemIndex;

    /// <summary>
    /// Null when the tab is empty or the index lies past the end, so callers test for null and need
    /// no range check.
    /// </summary>
    public string? CurrenSelectHashId => list_hashId.ElementAtOrDefault(SelectItemIndex);

    /// <summary>
    /// Looked up anew on each read from the selected id and the selected tab together, so it
    /// follows both without being stored.
    /// </summary>
    ItemMixBean? itemMixBean =>
        CurrenSelectHashId is { } id ? FDItemMix.Instance.GetItemMixBean(id, Tabs[TabList.Selected].Type) : null;

    public string? CurrenSelectItemID() => CurrenSelectHashId;

    /// <summary>After a mix: the product is already in the bag, so only its count is shown anew.</summary>
    public void MixResult(string productId)
    {
        // Only the selected product's count is on screen. Another product needs nothing here, as
        // ShowItemDetails reads the bag when it is chosen.
        if (productId == CurrenSelectHashId)
            itemNumber.Text = BackPackDispatch.Instance.GetItemCount(productId).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Comes back from the mixing panel.</summary>
    public void EnableTiaoheUI()
    {
        // Reverses the two hidings of ClickMix, then redraws the details so that the count and the
        // buttons match the state after mixing.
        Panel_Main.Instance?.ShowUI(true);
        Node.Active = true;
        ShowItemDetails(SelectItemIndex);
    }

    protected override void Start()
    {
        // The new index is ignored because TabTypeClickCommon reads TabList.Selected itself, which
        // also lets Start call it directly for the first tab.
        TabList.Changed = _ => TabTypeClickCommon(true);
        btnReturn.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        btnEnableMix.OnClick(ClickEnableMix);
        btnMix.OnClick(ClickMix);
        TabTypeClickCommon(true);
    }

    void TabTypeClickCommon(bool isResetPos)
    {
        var (type, titleKey) = Tabs[TabList.Selected];
        itemType.Key = titleKey;
        // A type without recipes gives null and ends as an empty list. Ids without an item row are
        // dropped, since the details take their name and description from that row.
        list_hashId = [.. FDItemMix.dic_itemMix.GetValueOrDefault(type)?.Keys.Where(HasItemRow) ?? []];
        // The number of cells comes from BagTab.CellsFor and not from the list itself, so ShowCell
        // has to cope with an index past the last recipe.
        grid.Fill(
            Enumerable.Range(0, BagTab.CellsFor(list_hashId.Count)),
            (ItemIcon cell, int at) => ShowCell(cell, at)
        );
        if (isResetPos)
            grid.ResetPosition();
        // SelectItemIndex still holds the former tab's choice at this point. Both branches set it
        // to 0, and ShowItemDetails also refreshes the grid so that the highlight moves.
        if (list_hashId.Count == 0)
            NOItemHandler(titleKey);
        else
            ShowItemDetails(0);
    }

    static bool HasItemRow(string id) => FixedDataItem.Instance.GetBean(id) is not null;

    void NOItemHandler(string titleKey)
    {
        SelectItemIndex = 0;
        // The cast picks the overload that takes an id; a bare null would fit the one for
        // RewardData as well.
        iconDes.Show((string?)null);
        itemName.Text = Localization.Get(titleKey);
        itemDes.Text = Localization.Get("k83540");
        // The parent is switched, so what stands around the number goes with it. ShowItemDetails
        // turns it on again.
        itemNumber.Node.Parent!.Active = false;
        btnMix.Active = btnEnableMix.Active = false;
        description.ResetPosition();
    }

    void ShowCell(ItemIcon cell, int index)
    {
        // Null for a cell beyond the list: it is drawn empty, cannot be highlighted and ignores
        // clicks.
        var id = list_hashId.ElementAtOrDefault(index);
        cell.Node.Name = id ?? "empty";
        cell.Show(id);
        cell.IsSelected = id is not null && index == SelectItemIndex;
        cell.OnClick(() =>
        {
            if (id is not null)
                ShowItemDetails(index);
        });
    }

    void ShowItemDetails(int index)
    {
        SelectItemIndex = index;
        // Must follow the new index, because ShowCell compares each cell with SelectItemIndex to
        // set the highlight.
        grid.Refresh();
        if (CurrenSelectHashId is not { } id || FixedDataItem.Instance.GetBean(id) is not { } item)
            return;

        itemDes.Text = item.getDesc();
        iconDes.Show(id);
        itemName.Text = item.getName();
        itemNumber.Node.Parent!.Active = true;
        itemNumber.Text = BackPackDispatch.Instance.GetItemCount(id).ToString(CultureInfo.InvariantCulture);
        // A recipe counts as known when it is free or recorded as learnt. Without a recipe row the
        // comparison with Free is false, so the record alone decides.
        var known = itemMixBean?.enableType == PayType.Free || GlobleRecordDispatch.Instance.isEnabledMix(item.hashId);
        btnMix.Active = known;
        btnEnableMix.Active = !known;
        description.ResetPosition();
    }

    void ClickEnableMix()
    {
        if (itemMixBean is not { } recipe)
            return;
        // Texts are nested: with a cost of 50 diamonds, 50 fills k900051, and that text fills
        // k900049. A free recipe would leave the price empty.
        var price = recipe.enableType switch
        {
            PayType.Diamond => Localization
                .Get("k900051")
                .Replace("{0}", recipe.enableCost.ToString(CultureInfo.InvariantCulture)),
            PayType.Coin => Localization
                .Get("k900050")
                .Replace("{0}", recipe.enableCost.ToString(CultureInfo.InvariantCulture)),
            _ => "",
        };
        UIConfirmationBox.With(box =>
            box.Show(Localization.Get("k900049").Replace("{0}", price), () => ClickConfirmEnable(recipe), null)
        );
    }

    /// <summary>
    /// Works on the recipe captured when the box was opened, not on the present selection.
    /// </summary>
    void ClickConfirmEnable(ItemMixBean recipe)
    {
        // The debit happens inside the when guards. If it succeeds, the guard is false, no case
        // matches and the code goes on below the switch; if it fails, the tip is shown and nothing
        // is learnt.
        switch (recipe.enableType)
        {
            case PayType.Diamond when !RoleDispatch.Instance.setDiamonds(-recipe.enableCost):
                GetAwardsManager.Tip("k8229");
                return;
            case PayType.Coin when !RoleDispatch.Instance.setCoins(-recipe.enableCost):
                GetAwardsManager.Tip("k8230");
                return;
        }

        btnEnableMix.Active = false;
        btnMix.Active = true;
        // Recorded before the request is sent, so that a refusal finds a record to take back.
        GlobleRecordDispatch.Instance.SetEnableMixIds(recipe.mixedItemId);
        ItemMixDispatch.Instance.EnableMixRequest(recipe.mixedItemId, () => Unlearn(recipe));
    }

    /// <summary>The server refused the lesson: the price comes back, and the recipe is to be learnt again.</summary>
    static void Unlearn(ItemMixBean recipe)
    {
        // Mirrors the debits of ClickConfirmEnable with the sign turned: a recipe bought with -50
        // is refunded with 50.
        switch (recipe.enableType)
        {
            case PayType.Diamond:
                RoleDispatch.Instance.setDiamonds(recipe.enableCost);
                break;
            case PayType.Coin:
                RoleDispatch.Instance.setCoins(recipe.enableCost);
                break;
        }
        GlobleRecordDispatch.Instance.UnsetEnableMixIds(recipe.mixedItemId);
        GetAwardsManager.Tip("items_refused");
        // The answer may come when the panel is gone or shows another product. A redraw is needed
        // only if this recipe is still selected, since later selections read the record anyway.
        if (Instance is { } shown && shown.CurrenSelectHashId == recipe.mixedItemId)
            shown.ShowItemDetails(shown.SelectItemIndex);
    }

    void ClickMix()
    {
        if (CurrenSelectHashId is not { } id)
            return;
        Node.Active = false;
        Panel_Main.Instance?.ShowUI(false);
        UICore.Instance.LoadUI<Panel_ItemMix>(
            GameUIType.Panel_MixItems,
            panel =>
            {
                // The id was taken before loading began, so the mixing panel opens on the product
                // chosen at the click.
                panel.Closed = EnableTiaoheUI;
                panel.InitData(id);
            }
        );
    }
}
