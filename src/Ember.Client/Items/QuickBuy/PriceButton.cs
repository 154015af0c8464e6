/*
 * Draws a currency icon and a ready-made amount text and makes its own node the button, leaving
 * the number format and the effect of a click to the caller.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>A button that shows its price beside the currency's icon.</summary>
public sealed class PriceButton : Component
{
    [Bind]
    Image currency = null!;

    [Bind]
    Label price = null!;

    public void Show(PayType payType, string amount, Action buy)
    {
        currency.Sprite = Pictures.Get(FDUtils.GetPayTypeIcon(payType, other: false));
        price.Text = amount;
        Node.OnClick(buy);
    }
}
