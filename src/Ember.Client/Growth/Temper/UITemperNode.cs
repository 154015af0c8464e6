/*
 * Shows one card of the temper panel's grid. The panel fills it through UpdatePanel, switches its
 * button as the choice moves, and calls RefrehCount after a card is spent or returned.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>One temper card with the count held, and its choose button.</summary>
public sealed class UITemperNode : Component
{
    [Bind]
    ItemIcon icon = null!;

    [Bind]
    Label lab_name = null!;

    [Bind]
    public Button btnSel = null!;

    public ItemBean itemBean { get; private set; } = null!;

    public void UpdatePanel(ItemBean card)
    {
        // Must be set before RefrehCount, which looks up the count by this bean's hashId.
        itemBean = card;
        lab_name.Text = $"[b]{card.getName()}";
        RefrehCount();
    }

    public void RefrehCount()
    {
        var held = BackPackDispatch.Instance.GetItemCount(itemBean.hashId);
        // A count of 0 is shown in red, 1 or more plain.
        icon.Show(itemBean.hashId, held < 1 ? $"[e0525c]{held}[-]" : $"{held}");
    }

    public void ChangeBtnState(bool selected)
    {
        btnSel.Key = selected ? "k2018" : "k2017";
        // The chosen row's button stays off until another row is chosen.
        btnSel.Interactable = !selected;
    }
}
