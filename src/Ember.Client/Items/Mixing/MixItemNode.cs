/*
 * Shows one material cell in Panel_ItemMix. SetData stores the item and the number needed, then
 * RefreshData reads the bag and writes the count, so RefreshData can be called again after the bag
 * changes.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One material of a recipe, with the count owned against the count needed.</summary>
public sealed class MixItemNode : Component
{
    [Bind]
    ItemIcon itemSprite = null!;

    [Bind]
    Label itemName = null!,
        itemNum = null!;

    ItemBean? itemBean;
    int needNum;

    /// <summary>
    /// An unknown id leaves the cell as it was.
    /// </summary>
    public void SetData(string itemID, int needed, Action<ItemBean> showDetails)
    {
        if (FixedDataItem.Instance.GetBean(itemID) is not { } material)
            return;
        (itemBean, needNum) = (material, needed);
        Node.Name = itemID;
        itemSprite.Show(itemID);
        itemName.Text = material.getName();
        RefreshData();
        itemSprite.OnClick(() => showDetails(material));
    }

    /// <summary>A count still short shows in red.</summary>
    public void RefreshData()
    {
        if (itemBean is null)
            return;
        var owned = BackPackDispatch.Instance.GetItemCount(itemBean.hashId);
        // With 5 needed, 3 owned shows "3/5" in colour and 5 owned a plain "5/5".
        itemNum.Text = owned < needNum ? $"[e0525c]{owned}/{needNum}[-]" : $"{owned}/{needNum}";
    }
}
