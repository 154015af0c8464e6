/*
 * Shows one ingredient of a dish as held against needed and reports whether that suffices. Shop
 * ids, when given, make the row clickable and are passed to Panel_FishCooking to open its buying
 * page.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>One material of a dish: how many the bag holds of those needed, and where to buy more.</summary>
public sealed class FCookMaterialsItem : Component
{
    /// <summary>
    /// Markup put in front of the count, chosen by whether the bag holds enough.
    /// </summary>
    const string Short = "[E83333FF]",
        Enough = "[5870C5FF]";

    [Bind]
    ItemIcon itemIcon = null!;

    [Bind]
    Label labCount = null!,
        labName = null!;

    [Bind]
    Node btn_buy = null!;

    public string ItemId { get; private set; } = "";
    public string[]? shopIds { get; private set; }

    /// <returns>Whether the bag holds enough of it.</returns>
    public bool UpdatePanel(string obj, int needNum, string[]? shopIds)
    {
        ItemId = obj;
        Node.Name = obj;
        this.shopIds = shopIds;
        var material = FDUtils.GetReward(obj);
        itemIcon.Show(material);
        labName.Text = "[b]" + material.name;
        // Without shops there is nowhere to buy, so both the button and the click area of the row
        // are turned off.
        btn_buy.Active = shopIds is not null;
        Node.Hitbox().Enabled = shopIds is not null;

        var held = BackPackDispatch.Instance.GetItemCount(obj);
        var counts = string.Create(CultureInfo.InvariantCulture, $"{held}/{needNum}");
        // Holding 2 of 3 gives "2/3" marked Short and returns false; 3 of 3 is marked Enough and
        // returns true.
        labCount.Text = (held < needNum ? Short : Enough) + counts;
        return held >= needNum;
    }

    protected override void Awake()
    {
        Node.OnClick(BtnClickItem);
        btn_buy.OnClick(BtnClickItem);
    }

    void BtnClickItem()
    {
        // Covers clicks before the row has shop ids, and the panel being absent.
        if (shopIds is { } packs)
            Panel_FishCooking.Instance?.ShowBuyMaterialsPanel(packs);
    }
}
