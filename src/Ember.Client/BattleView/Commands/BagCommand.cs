using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.BattleView;

/// <summary>A tab that offers some of the bag's consumables.</summary>
public abstract class BagCommand<TSelf> : MonoSingleton<TSelf>
    where TSelf : BagCommand<TSelf>
{
    const int FewestCells = 6;

    [Bind]
    public Grid cells = null!;

    /// <summary>Says that the bag has nothing for this tab.</summary>
    [Bind]
    Node none = null!;

    /// <summary>What the last command took out of the bag.</summary>
    ItemBean? taken;

    /// <summary>The last command was sent and is not yet answered.</summary>
    bool isUnanswered;

    public void RefreshList()
    {
        var offered = (BackPackDispatch.dic_myitem.GetValueOrDefault((int)ItemType.Consu6) ?? [])
            .Where(held => held.Value > 0)
            .Select(held => FixedDataItem.Instance.GetBean(held.Key)!)
            .Where(Offers)
            .OrderBy(item => item.SortPriority)
            .ToList();
        var shown = Enumerable
            .Range(0, Math.Max(offered.Count, FewestCells))
            .Select(i => offered.ElementAtOrDefault(i));
        cells.Fill<UIBattleItemNode, ItemBean?>(shown, Show);
        none.Active = offered.Count == 0;
    }

    /// <summary>The server took the command.</summary>
    public void Confirm() => isUnanswered = false;

    /// <summary>
    /// The server refused the command, and so took nothing: the player chooses again. A refusal of nothing that was
    /// sent changes nothing.
    /// </summary>
    public void TakeBack()
    {
        if (!isUnanswered)
            return;

        isUnanswered = false;
        Move(+1);
        Panel_Battle.Instance.ShowSelectPanel(true);
    }

    protected abstract bool Offers(ItemBean item);

    protected virtual bool CanUse(ItemBean item) => true;

    protected abstract void Select(ItemBean item);

    /// <summary>The command is on its way.</summary>
    /// <param name="spent">Null when the monster cannot act, and the item stays in the bag.</param>
    protected void Sent(ItemBean? spent)
    {
        (taken, isUnanswered) = (spent, true);
        Move(-1);
        Panel_Battle.Instance.ShowSelectPanel(false);
    }

    void Move(int count)
    {
        if (taken is not null)
            BackPackDispatch.Instance.UpdateItem(taken.hashId, count, false);
        RefreshList();
    }

    void Show(UIBattleItemNode cell, ItemBean? item)
    {
        if (item is null)
            cell.Hide();
        else
            cell.Show(item, BackPackDispatch.Instance.GetItemCount(item.hashId), CanUse(item));
        cell.OnClick(item is null ? null : () => Select(item));
    }
}
