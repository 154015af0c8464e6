/*
 * Draws one offer from its bean and passes a press on the buy button, with the offer's hashId, to
 * Panel_FTreeExchange. ShowPrice is shared with FTreeExchangeTips, so a change to it shows in the
 * list and in the detail alike.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>One offer of the fruit exchange: what it sells, how many, and its price.</summary>
public sealed class FTreeExchangeItem : Component
{
    [Bind]
    ItemIcon spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!,
        labPay = null!;

    [Bind]
    Image spPayTypeIcon = null!;

    [Bind]
    Node btnBuy = null!;

    public int hashId { get; private set; }

    /// <summary>The picture of a price: the garden's fruit or a coin.</summary>
    public static void ShowPrice(Image icon, PayType payType)
    {
        // The fruit's picture is looked up through its item entry, while the coin's is a fixed
        // sprite. For another pay type the icon keeps the picture it had.
        if (payType == PayType.Nut)
            icon.Sprite = Spine.Pictures.Get(FDUtils.GetReward(Panel_FTreeExchange.Fruit).icon);
        else if (payType == PayType.Coin)
            icon.SpriteName = "icons/coin";
    }

    public void UpdatePanel(FTreeExchBean bean)
    {
        hashId = bean.hashId;
        var item = FDUtils.GetReward(bean.itemId);
        // A count appears only above one: an amount of 1 gives "", an amount of 5 gives "5".
        spIcon.Show(bean.itemId, bean.getAmount > 1 ? $"{bean.getAmount}" : "");
        labTitle.Text = item.name;
        labDesc.Text = item.desc;
        ShowPrice(spPayTypeIcon, bean.payType);
        labPay.Text = LocalizationEx.Get("k8261") + bean.price;
        btnBuy.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            Panel_FTreeExchange.Instance?.ClickBtnBuy(hashId);
        });
    }
}
