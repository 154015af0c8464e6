/*
 * Shows an item's recipe and, when every material is in the bag, swaps the materials for one of
 * the item. InitData has to come first, because it sets the item and the recipe that the buttons
 * read. The same area shows either the material grid or the details of one material, and
 * curItemName follows whichever is open.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>Mixes one super-evolution item from the materials of its recipe, inside the super-evolution panel.</summary>
public sealed class Panel_SEMix : Component
{
    [Bind]
    ItemIcon mixItem = null!,
        mainSprite2 = null!;

    [Bind]
    Label curItemName = null!,
        itemContent = null!,
        itemNum = null!,
        basicItemContet = null!;

    [Bind]
    Grid MaterialParent = null!;

    [Bind]
    Node mainItem2 = null!;

    [Bind]
    Button closeBtn = null!,
        btnMerga = null!;

    /// <summary>A tap on the product's picture leads back from a material to the recipe.</summary>
    [Bind]
    Node btnBackToMix = null!;

    SEvoMixItems sEvoMixItems = null!;
    ItemBean itemBean = null!;

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    public void InitData(string itemId)
    {
        itemBean = FixedDataItem.Instance.GetBean(itemId)!;
        mixItem.Show(itemId);
        curItemName.Text = itemBean.getName();
        itemContent.Text = itemBean.getDesc();
        itemNum.Text = Localization.Format("k900028", Bag.GetItemCount(itemId));
        // Needs itemBean, set above, for the name. It also closes any material details left open
        // from the item shown before.
        ClickBackToMixItem();

        sEvoMixItems = FDSEvoMixItems.dic_SEvoMixItems[itemId];
        MaterialParent.Fill(
            sEvoMixItems.Materials,
            (SEMixItem cell, (string Id, int Count) material) =>
            {
                cell.SetData(material.Id, material.Count);
                cell.itemSprite.OnClick(() => ShowMaterialDetails(cell.itemBean));
            }
        );
    }

    /// <summary>
    /// Swaps the grid for one material's picture and text. With null the grid stays as it is.
    /// </summary>
    public void ShowMaterialDetails(ItemBean? material)
    {
        if (material == null)
            return;
        (MaterialParent.Node.Active, mainItem2.Active) = (false, true);
        mainSprite2.Show(material.hashId);
        (curItemName.Text, basicItemContet.Text) = (material.getName(), material.getDesc());
    }

    protected override void Awake()
    {
        btnBackToMix.OnClick(ClickBackToMixItem);
        btnMerga.OnClick(ClickBtnMerga);
        // Closing hands over to the super-evolution panel's own view, as this one sits inside it.
        closeBtn.OnClick(() => Panel_SuperEvo.Instance?.OpenSEView());
    }

    void ClickBackToMixItem()
    {
        (MaterialParent.Node.Active, mainItem2.Active) = (true, false);
        (curItemName.Text, basicItemContet.Text) = (itemBean.getName(), "");
    }

    void ClickBtnMerga()
    {
        // All materials are checked before any is taken, so a shortage leaves the bag untouched:
        // with 3 needed and 2 held, the mix stops here.
        if (sEvoMixItems.Materials.Any(material => Bag.GetItemCount(material.Id) < material.Count))
        {
            GetAwardsManager.Tip("k1907");
            return;
        }

        foreach (var (id, count) in sEvoMixItems.Materials)
            Bag.UpdateItem(id, -count, false);
        Bag.UpdateItem(sEvoMixItems.mixItemId, 1, false);
        GetAwardsManager.Instance.SetAwardsItem(1, itemBean.icon, itemBean.getName(), "");
        // Drawn again only after the bag has changed, so the number held and the material cells
        // show the counts after the mix.
        InitData(sEvoMixItems.mixItemId);
        // The surrounding panel shows counts of its own, which the mix may have changed.
        Panel_SuperEvo.Instance?.RefreshNum();
        MonSuperEvoDispatch.Instance.ItemMixtResquest(sEvoMixItems.mixItemId);
    }
}
