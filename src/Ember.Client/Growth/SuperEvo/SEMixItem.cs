/*
 * Fills one recipe row from an item id and a needed count, taking the name from the item table and
 * the held count from the backpack at the moment of the call.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>One material of a recipe: the count held against the count needed.</summary>
public sealed class SEMixItem : Component
{
    [Bind]
    public ItemIcon itemSprite = null!;

    [Bind]
    Label itemName = null!,
        itemNum = null!;

    public ItemBean? itemBean { get; private set; }

    public void SetData(string itemID, int needNum)
    {
        // An unknown id is logged and leaves the labels, the icon and itemBean as they were.
        if (FixedDataItem.Instance.GetBean(itemID) is not { } bean)
        {
            Log.Error($"there is no item {itemID}");
            return;
        }

        itemBean = bean;
        var held = BackPackDispatch.Instance.GetItemCount(itemID);
        itemSprite.Show(itemID);
        itemName.Text = bean.getName();
        // Red marks a shortage only: 2 held of 3 shows a red 2/3, while 3 of 3 stays plain.
        itemNum.Text = held < needNum ? $"[e0525c]{held}/{needNum}[-]" : $"{held}/{needNum}";
    }
}
