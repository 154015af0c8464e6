/*
 * Shows a bag item with its count, or an empty cell, and names the node after what it holds: the
 * item's hashId, or "empty".
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.BattleView;

/// <summary>A cell of the ball list or of the item list.</summary>
public sealed class UIBattleItemNode : Component
{
    [Bind]
    Node showPanel = null!;

    [Bind]
    Image itemIcon = null!;

    [Bind]
    Label itemNumber = null!,
        nameLabel = null!;

    public void Show(ItemBean itemBean, int count, bool canUse)
    {
        (Node.Name, showPanel.Active) = (itemBean.hashId, true);
        itemIcon.Sprite = Pictures.Get(itemBean.icon);
        // Grey alters the picture alone; ItemsAction checks CanUse again when an item is selected.
        itemIcon.Grey = !canUse;
        itemNumber.Text = $"{count}";
        nameLabel.Text = itemBean.getName();
    }

    public void Hide() => (Node.Name, showPanel.Active) = ("empty", false);
}
