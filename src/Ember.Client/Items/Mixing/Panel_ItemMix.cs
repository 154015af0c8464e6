/*
 * Shows a recipe and starts its mix. InitData sets the product and recipe and fills the material
 * cells; a click on a material swaps the list for that material's details, and a click on the
 * large picture swaps back. ClickBtnMerga takes the materials from the bag and sends the request.
 * The product isn't credited here: ItemMixDispatch does so when the reply comes and then calls
 * RefreshItemNum.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One recipe: its materials with what is owned and needed, the chances, and the button that mixes.</summary>
public sealed class Panel_ItemMix : UISingleton<Panel_ItemMix>
{
    [Bind]
    ItemIcon mixItem = null!,
        mainSprite1 = null!,
        mainItem2 = null!;

    [Bind]
    Label itemName = null!,
        itemContent = null!,
        itemNum = null!,
        curItemName = null!,
        basicItemContet = null!,
        lab_success_odds = null!,
        lab_crift_odds = null!;

    [Bind]
    List<MixItemNode> mixItemList = null!;

    [Bind]
    Node MaterialParent = null!,
        btnMerga = null!,
        closeBtn = null!;

    ItemBean? itemBean;
    /// <summary>
    /// Null when the product has no recipe; ClickBtnMerga then does nothing.
    /// </summary>
    ItemMixBean? itemMixBean;

    /// <summary>Brings back the recipe panel, which is hidden while this one is open.</summary>
    public Action? Closed { get; set; }

    /// <summary>
    /// Also serves as the redraw after materials are spent or given back, since it reads their
    /// counts anew. An unknown id leaves the panel unchanged.
    /// </summary>
    public void InitData(string itemId)
    {
        if (FixedDataItem.Instance.GetBean(itemId) is not { } product)
            return;
        SetData(product);
        mainSprite1.Show(itemId);
        mainItem2.Node.Active = false;
        MaterialParent.Active = true;
        curItemName.Text = product.getName();
        basicItemContet.Text = "";

        itemMixBean = FDItemMix.Instance.GetItemMixBean(itemId);
        if (itemMixBean is null)
            return;
        // Cells are hidden first because the loop below turns on only those it fills. With 3
        // materials and 5 cells, the last 2 stay hidden.
        foreach (var cell in mixItemList)
            cell.Node.Active = false;
        // Zip stops at the shorter side, so a recipe shows in full only if there are at least as
        // many cells as materials.
        foreach (var ((material, needed), cell) in itemMixBean.dic_material.Zip(mixItemList))
        {
            cell.Node.Active = true;
            cell.SetData(material, needed, ShowMaterialDetails);
        }

        lab_success_odds.Text = (Localization.Get("k6165") + "%").Replace(
            "{0}",
            itemMixBean.getSuccess_odds().ToString(CultureInfo.InvariantCulture)
        );
        lab_crift_odds.Text = (Localization.Get("k900091") + "%").Replace(
            "{0}",
            itemMixBean.getExtraAddOdds().ToString(CultureInfo.InvariantCulture)
        );
    }

    public void SetData(ItemBean product)
    {
        itemBean = product;
        mixItem.Show(product.hashId);
        itemName.Text = product.getName();
        itemContent.Text = product.getDesc();
        RefreshItemNum();
    }

    /// <summary>
    /// Does nothing until a product is set, so a reply may call it at any time.
    /// </summary>
    public void RefreshItemNum()
    {
        if (itemBean is not null)
            itemNum.Text = Localization
                .Get("k900028")
                .Replace(
                    "{0}",
                    BackPackDispatch.Instance.GetItemCount(itemBean.hashId).ToString(CultureInfo.InvariantCulture)
                );
    }

    /// <summary>
    /// Each material cell gets this method as its click action. It leaves itemBean alone, so the
    /// way back and the mix still refer to the product.
    /// </summary>
    public void ShowMaterialDetails(ItemBean material)
    {
        MaterialParent.Active = false;
        mainItem2.Node.Active = true;
        mainItem2.Show(material.hashId);
        curItemName.Text = material.getName();
        basicItemContet.Text = material.getDesc();
    }

    protected override void Start()
    {
        mainSprite1.OnClick(ClickBackToMixItem);
        mainItem2.OnClick(ClickBackToMixItem);
        btnMerga.OnClick(ClickBtnMerga);
        closeBtn.OnClick(ClickClose);
    }

    void ClickBackToMixItem()
    {
        MaterialParent.Active = true;
        mainItem2.Node.Active = false;
        curItemName.Text = itemBean?.getName() ?? "";
        basicItemContet.Text = "";
    }

    void ClickBtnMerga()
    {
        if (itemMixBean is not { } recipe || itemBean is not { } product)
            return;
        // All materials are checked before the first is taken, so a shortage leaves the bag whole.
        if (recipe.dic_material.Any(material => BackPackDispatch.Instance.GetItemCount(material.Key) < material.Value))
        {
            GetAwardsManager.Instance?.SetFloatTips(LocalizationEx.Get("k1907", true));
            return;
        }

        // Spent before the request goes out, so a second click before the reply can't count the
        // same materials again. InitData then shows the lower counts.
        Spend(recipe, 1);
        InitData(product.hashId);
        ItemMixDispatch.Instance.ItemMixRequest(
            product.hashId,
            () =>
            {
                // The materials go back before the redraw, which reads the bag. The panel may have
                // closed by then, hence the null test on Instance.
                Spend(recipe, -1);
                Instance?.InitData(product.hashId);
            }
        );
    }

    /// <summary>Takes the materials of one mix (1), or gives them back (−1).</summary>
    static void Spend(ItemMixBean recipe, int times)
    {
        // The sign of times turns the change round: 4 needed gives -4 for times 1 and +4 for -1.
        foreach (var (material, needed) in recipe.dic_material)
            BackPackDispatch.Instance.UpdateItem(material, -needed * times, false);
    }

    void ClickClose()
    {
        this.Dismiss();
        // Runs after the panel is dismissed, on each close, whether or not anything was mixed.
        Closed?.Invoke();
    }
}
