/*
 * Fills one row of the automatic-picking panel from a table bean and wires its buy button.
 * Panel_FTreeAutoPickUp calls UpdatePanel for each row it fills, and a click goes back to that
 * panel's ClickBtnBuy, which checks the coins and sends the request.
 */
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>One offer of automatic picking: so many days for so many coins.</summary>
public sealed class FTreePickUpItem : Component
{
    [Bind]
    Image spIcon = null!;

    [Bind]
    Label labTitle = null!,
        labDesc = null!,
        labPay = null!;

    [Bind]
    Node btnBuy = null!;

    public FTreeAutoPickupBean? pickup_bean { get; private set; }

    public void UpdatePanel(FTreeAutoPickupBean bean)
    {
        pickup_bean = bean;
        spIcon.Sprite = Pictures.Get(bean.icon);
        labTitle.Text = bean.getTitle();
        labDesc.Text = bean.getDes();
        labPay.Text = LocalizationEx.Get("k8261") + bean.price;
        // The handler captures the bean of this call, and the null check drops the click when no
        // panel instance is there.
        btnBuy.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            Panel_FTreeAutoPickUp.Instance?.ClickBtnBuy(bean);
        });
    }
}
