/*
 * OpenPanel supplies the floor and its terms, which the two buttons then act on. Challenge pays
 * stamina and starts the battle; QuickPass first checks VIP level and floor, then pays and sends
 * the request. Both pay through PayStamina, which closes the panel itself when stamina is short,
 * so they just return on false.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>Opens at a tapped opponent: fight it for stamina, or pass the floor quickly with enough VIP.</summary>
public sealed class Panel_TimeGateStartBattle : OpenPanel<Panel_TimeGateStartBattle>
{
    [Bind]
    Node BtnClose = null!,
        BtnChallenge = null!,
        BtnQuickPass = null!,
        shadow = null!;

    [Bind]
    Label lab_quickp_tips = null!,
        lab_cost_phy = null!,
        lab_my_phy = null!;

    /// <summary>
    /// Null until OpenPanel has run; the buttons do nothing before that.
    /// </summary>
    TGateQuickPassBean? bean;
    int cur_floor;

    static RoleDispatch Role => RoleDispatch.Instance;

    public void OpenPanel(int cur_floor, TGateQuickPassBean bean)
    {
        (this.cur_floor, this.bean) = (cur_floor, bean);
        lab_quickp_tips.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k2204"),
            bean.need_vip_lv
        );
        lab_cost_phy.Text = "[b]" + bean.cost_phy;
        lab_my_phy.Text = "[b]" + Role.physical;
    }

    protected override void Awake()
    {
        BtnClose.OnClick(() => Clicked(this.Dismiss));
        shadow.OnClick(() => Clicked(this.Dismiss));
        BtnChallenge.OnClick(() => Clicked(Challenge));
        BtnQuickPass.OnClick(() => Clicked(QuickPass));
    }

    static void Clicked(Action then)
    {
        AudioManager.Instance.PlaySound(SoundType.Click);
        then();
    }

    void Challenge()
    {
        if (!PayStamina())
            return;

        TimeGateMan.Instance.StartBattle();
        this.Dismiss();
    }

    void QuickPass()
    {
        if (bean is null)
            return;

        if (Role.vip < bean.need_vip_lv)
        {
            GetAwardsManager.Tip("k2205");
            return;
        }

        // The floor must lie below the record: with tg_floor 10, floor 9 passes and floor 10 is
        // refused. A missing record counts as 0.
        if (cur_floor >= (GlobleInfoDispatch.Instance.globleInfoBean?.tg_floor ?? 0))
        {
            // Hidden rather than dismissed, so that the callback can bring it back; the panel may
            // be destroyed meanwhile, hence the test there.
            Node.Active = false;
            UIConfirmationBox.With(box =>
                box.Show(
                    LocalizationEx.Get("k2206"),
                    () =>
                    {
                        if (this)
                            Node.Active = true;
                    }
                )
            );
            return;
        }

        // Stamina is taken last, after the checks that can refuse, so a refusal costs nothing.
        if (!PayStamina())
            return;

        TimeGateDispatch.Instance.VIPQuickPassRequest(bean.cost_phy);
        this.Dismiss();
    }

    /// <summary>False when short: the stamina offer opens in place of this panel.</summary>
    bool PayStamina()
    {
        if (bean is null)
            return false;

        if (Role.isEnoughPhysic(bean.cost_phy, true))
        {
            Role.updatePhysical(-bean.cost_phy);
            return true;
        }

        this.Dismiss();
        return false;
    }
}
