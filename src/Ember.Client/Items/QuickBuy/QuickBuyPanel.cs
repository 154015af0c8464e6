/*
 * Holds the goods' card and the close button of the quick-buy panels and supplies their common
 * steps. Subclasses call ShowGoods while filling and Pay before crediting anything. Pay only
 * debits and announces; delivering the goods and telling the server stay with the subclass.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>What the two quick-buy panels share: the goods' card, paying, and closing.</summary>
public abstract class QuickBuyPanel<T> : UISingleton<T>
    where T : Component
{
    [Bind]
    protected Label lab_name = null!,
        lab_count = null!;

    [Bind]
    Label lab_desc = null!;

    [Bind]
    ItemIcon tex_icon = null!;

    [Bind]
    Node btnClose = null!;

    /// <summary>
    /// Optional; Close runs it after the panel has been dismissed.
    /// </summary>
    public Action? ClosePanelAction { get; set; }

    protected override void Awake() => btnClose.OnClick(Close);

    protected RewardData ShowGoods(string itemId)
    {
        var goods = FDUtils.GetReward(itemId);
        tex_icon.Show(goods);
        lab_desc.Text = goods.desc;
        // Returned so that the subclass can word the name label itself.
        return goods;
    }

    /// <summary>Takes the price and announces the goods. Only coins and diamonds are accepted.</summary>
    protected static bool Pay(QuickBuyBean offer)
    {
        // The currency is tested first, so any other pay type is refused before Payout is called.
        if (offer.payType is not (PayType.Coin or PayType.Diamond) || !FDUtils.Payout(offer.payType, offer.price, true))
            return false;

        var goods = FDUtils.GetReward(offer.itemId);
        GetAwardsManager.Instance.SetAwardsItem(offer.getAmount, goods.icon, goods.name, "");
        return true;
    }

    protected void Close()
    {
        this.Dismiss();
        ClosePanelAction?.Invoke();
    }
}
