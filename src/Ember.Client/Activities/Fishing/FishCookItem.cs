/*
 * Fills one cell of the dish list from its bean and reports a click on it to Panel_FishCooking.
 * UpdatePanel has to run before the cell is used, since ItemId is the key by which the panel finds
 * the recipe again. A click lights this cell and then leaves the rest of the choice to the panel.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>One dish of the cook's list: its picture, name and price.</summary>
public sealed class FishCookItem : Component
{
    [Bind]
    ItemIcon itemIcon = null!;

    [Bind]
    Label labName = null!,
        labPay = null!;

    [Bind]
    Node shadow = null!;

    [Bind]
    Zoom lift = null!;

    public string ItemId { get; private set; } = "";

    public void UpdatePanel(FishCookBean bean)
    {
        ItemId = bean.itemId;
        Node.Name = bean.itemId;
        var dish = FDUtils.GetReward(bean.itemId);
        itemIcon.Show(dish);
        labName.Text = dish.name;
        labPay.Text = bean.price.ToString(CultureInfo.InvariantCulture);
        // Gives the cell its unselected look at once, without the reverse animation that
        // ShowShadow(false) would play.
        shadow.Active = false;
        lift.Rewind();
    }

    public void ShowShadow(bool status)
    {
        if (status)
            lift.Play();
        else
            lift.PlayReverse();
        shadow.Active = status;
    }

    protected override void Awake() => Node.OnClick(BtnClickItem);

    void BtnClickItem()
    {
        ShowShadow(true);
        Panel_FishCooking.Instance?.ClickItem(this);
    }
}
