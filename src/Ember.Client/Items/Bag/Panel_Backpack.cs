/*
 * Shows the bag one tab at a time and runs the action of the selected item. RefreshPanel rebuilds
 * items from the current tab and fills the grid; ShowItemDetails then sets the selection and
 * redraws the details and buttons from it. Cell numbers are indexes into items, and those past its
 * end are empty cells. Sales come in through UpdateItemRefreshBPack, which changes the bag first
 * and then redraws as much as needed.
 */
using System.Globalization;
using System.Numerics;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The inventory: five tabs of items, and the details of the selected one with what can be done with it.</summary>
public sealed class Panel_Backpack : UISingleton<Panel_Backpack>
{
    /// <summary>The room between two cells of the grid, across and down.</summary>
    static readonly Vector2 CellGap = new(28, 20);

    /// <summary>The grid steps by the cell pattern's width both across and down, with the room between them.</summary>
    public static Vector2 CellStep(Vector2 pattern) => new Vector2(pattern.X) + CellGap;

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
        itemDes = null!,
        sell_price = null!;

    [Bind]
    ItemIcon iconDes = null!;

    [Bind]
    Image NoItemDefault = null!;

    [Bind]
    Button btnBack = null!,
        btnSell = null!,
        btnFun = null!,
        btnMore = null!;

    [Bind]
    Backpack_SellPanel seller = null!;

    [Bind]
    Backpack_Use user = null!;

    /// <summary>
    /// A snapshot made by RefreshPanel. It holds table entries without counts, so a changed count
    /// needs only a redraw, but an item that comes or goes needs a rebuild.
    /// </summary>
    List<ItemBean> items = [];
    int SelectItemIndex;
    /// <summary>
    /// Asks the next RefreshPanel to keep the selection near its place; that call clears it.
    /// </summary>
    bool isSellRecordIndex;

    public string? CurrenSelectHashId => Selected?.hashId;

    BagTab Tab => BagTab.All[TabList.Selected];
    /// <summary>
    /// Null when the index lies outside the list, as index 0 does in an empty tab.
    /// </summary>
    ItemBean? Selected => items.ElementAtOrDefault(SelectItemIndex);
    static BackPackDispatch Bag => BackPackDispatch.Instance;

    /// <summary>Applies a use or a gain of one item to the bag and to the panel; false when too few are held.</summary>
    public bool UpdateItemRefreshBPack(string hashId, int use_count, bool add)
    {
        // use_count is given as a positive number in both directions: 3 with add false reaches the
        // bag as -3.
        if (!Bag.UpdateItem(hashId, add ? use_count : -use_count, false))
        {
            Log.Error("作弊");
            return false;
        }

        // At 0 the item has left the bag, so the list is rebuilt. Otherwise the list still holds
        // and the same index is shown again with its new count.
        if (Bag.GetItemCount(hashId) < 1)
            RefreshPanel();
        else
        {
            isSellRecordIndex = true;
            ShowItemDetails(SelectItemIndex);
        }
        return true;
    }

    /// <summary>Rebuilds the tab where it is scrolled to.</summary>
    public void RefreshPanel()
    {
        items = Tab.Items();
        itemType.Key = Tab.TitleKey;
        // Clamps the last index to at most the old selection: with index 4 selected and 4 items
        // left it gives 3, and with none left 0. Without the flag the selection goes to the first
        // cell.
        var index = isSellRecordIndex ? Math.Clamp(items.Count - 1, 0, SelectItemIndex) : 0;
        isSellRecordIndex = false;
        // Fill may draw cells with the old selection still set; ShowItemDetails below sets the new
        // one and refreshes the grid.
        grid.Fill(Enumerable.Range(0, BagTab.CellsFor(items.Count)), (ItemIcon cell, int at) => ShowCell(cell, at));
        ShowItemDetails(index);
    }

    public void CloseUI()
    {
        this.Dismiss();
        Panel_Money.Instance?.Show(false);
    }

    protected override void Start()
    {
        // The first child of the grid's content serves as the pattern and must carry an Image. The
        // step is set before the first RefreshPanel fills the grid.
        grid.Cell = CellStep(grid.Content.Children[0].Require<Image>().Size);
        TabList.Changed = _ =>
        {
            RefreshPanel();
            // RefreshPanel leaves the scroll position alone, so a change of tab has to reset it.
            grid.ResetPosition();
        };
        btnBack.OnClick(CloseUI);
        // Selected can't be null on a click, because ShowItemDetails shows this button only for an
        // item that is for sale. btnMore likewise shows only with an item selected.
        btnSell.OnClick(() => seller.ShowSellPanel(Selected!));
        btnFun.OnClick(RunFunction);
        btnMore.OnClick(() => Panel_QuickBuyCommon.Open(Selected!.hashId, () => ShowItemDetails(SelectItemIndex)));
        RefreshPanel();
    }

    void ShowCell(ItemIcon cell, int index)
    {
        var id = items.ElementAtOrDefault(index)?.hashId;
        // The name carries the index to the click handler, which reads it at the time of the
        // click, so a cell filled again for another index opens the right item.
        cell.Node.Name = index.ToString(CultureInfo.InvariantCulture);
        cell.Show(id, id is null ? "" : Bag.GetItemCount(id).ToString(CultureInfo.InvariantCulture));
        // The id test keeps an empty tab, where the selection is 0, from marking its first empty
        // cell.
        cell.IsSelected = id is not null && index == SelectItemIndex;
        cell.OnClick(() => ItemNodeClick(cell.Node.Name));
    }

    /// <summary>An empty cell only brings the description back to its start.</summary>
    void ItemNodeClick(string cellName)
    {
        var index = int.Parse(cellName, CultureInfo.InvariantCulture);
        if (index < items.Count)
            ShowItemDetails(index);
        else
            description.ResetPosition();
    }

    void ShowItemDetails(int index)
    {
        // Must come first: Selected reads this index, and so does ShowCell when the grid is
        // refreshed.
        SelectItemIndex = index;
        var item = Selected;
        grid.Refresh();
        iconDes.Show(item?.hashId);
        NoItemDefault.SpriteName = item is null ? Tab.EmptySprite : "";
        itemName.Text = item?.getName() ?? Localization.Get(Tab.TitleKey);
        itemDes.Text = item is null ? Localization.Get("k8354") : DescriptionOf(item);
        // The parent is switched, so whatever surrounds the number goes with it; the price below
        // is treated the same way.
        itemNumber.Node.Parent!.Active = item is not null;
        itemNumber.Text = Bag.GetItemCount(item?.hashId).ToString(CultureInfo.InvariantCulture);
        btnMore.Node.Active = item is not null && Panel_QuickBuyCommon.Sells(item.hashId);
        sell_price.Node.Parent!.Active = btnSell.Node.Active = item is { IsSale: true };
        sell_price.Text = $"{item?.sellPrice}";

        var function = item is null ? null : FunctionKeyOf(item);
        btnFun.Node.Active = function is not null;
        btnFun.Text = LocalizationEx.Get(function);
        description.ResetPosition();
    }

    /// <summary>
    /// For a skill book, the part of the id after the first "_" is the skill id: "a_12" gives "12".
    /// If that skill has no learning limit or no table entry, the item's own description is used. A
    /// skill book's id must contain a "_", or the index throws.
    /// </summary>
    public static string DescriptionOf(ItemBean item) =>
        item.conSubType == ConSubType.Sbook
        && item.hashId.Split('_')[1] is var skillId
        && FDSBookLearnLimit.dic_SBookLimit.TryGetValue(skillId, out var limits)
        && FixedDataSkills.Instance.GetBean(skillId) is { } skill
            ? limits.GetDesc(skill)
            : item.getDesc();

    /// <summary>Null for an item whose function leads nowhere in this game.</summary>
    static string? FunctionKeyOf(ItemBean item) =>
        item.funInBPack switch
        {
            FunInBPack.Use when Backpack_Use.CanUse(item) => "k4022",
            FunInBPack.CombinedItem or FunInBPack.CombinedMon => "k2003",
            FunInBPack.LDraw when UICore.HasPanel(GameUIType.Panel_LotteryDraw) => "ld_go_draw",
            _ => null,
        };

    void RunFunction()
    {
        switch (Selected)
        {
            case { funInBPack: FunInBPack.Use } item:
                user.BtnUseHandler(item.hashId);
                break;
            case { funInBPack: FunInBPack.CombinedItem } fragment:
                UICore.Instance.LoadUI<Panel_ItemExch>(
                    GameUIType.Panel_ItemExch,
                    panel =>
                    {
                        // An exchange may use up the fragments or bring a new item, so the tab is
                        // rebuilt when that panel closes.
                        panel.ClosePanelRefresh = RefreshPanel;
                        panel.initPanel(fragment);
                    }
                );
                break;
            case { funInBPack: FunInBPack.LDraw }:
                UICore.Instance.LoadUI(
                    GameUIType.Panel_LotteryDraw,
                    fl: _ =>
                    {
                        // CloseUI hides the money panel, so it has to run before the line that
                        // shows it with tickets.
                        CloseUI();
                        Panel_Money.Instance?.Show(true, Panel_Money.ShowType.Tickets);
                    }
                );
                break;
            default:
                GetAwardsManager.Tip("k8399");
                break;
        }
    }
}
