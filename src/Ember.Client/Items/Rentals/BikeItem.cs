/*
 * Shows one bicycle with its price and passes clicks to a callback. It does not track the choice
 * itself; the owner calls ShowShadow on each item to mark one.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Items;

/// <summary>One bicycle of the rental, its own button.</summary>
public sealed class BikeItem : Component
{
    [Bind]
    ItemIcon icon = null!;

    [Bind]
    Label item_name = null!,
        item_price = null!;

    [Bind]
    Node shadow = null!;

    public void ShowItem(string hashId, int price, Action choose)
    {
        var bike = FDUtils.GetReward(hashId);
        icon.Show(bike);
        item_name.Text = bike.name;
        item_price.Text = price.ToString(CultureInfo.InvariantCulture);
        Node.OnClick(choose);
    }

    public void ShowShadow(bool status)
    {
        // Shadow and scale are set for both states, so false brings a formerly chosen item back
        // from 1.06 to 1.
        shadow.Active = status;
        Node.LocalScale = new(status ? 1.06f : 1f);
    }
}
