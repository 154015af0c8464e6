/*
 * Copies the player's data from RoleDispatch into the HUD box. Start fills it once, and after that
 * SetIcon, RefreshInfo and RefreshBackLeavePos must be called when the icon, the figures or the
 * area change, as nothing here listens for changes.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.UI;

/// <summary>The player's box on the HUD: icon, name, level and stamina. The icon opens the profile.</summary>
public sealed class Panel_PlayerInfo : OpenPanel<Panel_PlayerInfo>
{
    [Bind]
    Image tex_icon = null!;

    [Bind]
    Label lab_vip_lv = null!,
        lab_lv = null!,
        lab_name = null!,
        lab_physical = null!;

    [Bind]
    Bar ui_bar_physical = null!;

    [Bind]
    Node btn_profile = null!,
        btn_add_physical = null!,
        btn_back_leave_pos = null!;

    static RoleDispatch Role => RoleDispatch.Instance;

    public Image GetPlayerIcon() => tex_icon;

    public void SetIcon(int hashId)
    {
        tex_icon.Sprite = Pictures.Get(FDRoleIcons.Instance.getIconName(hashId));
        // Keeps an open profile in step; without one the call is skipped, and ClickPlayerIcon
        // hands over the icon when the profile loads.
        Panel_PersonalInfo.Instance?.SetPlayerIcon(tex_icon);
    }

    public void RefreshInfo()
    {
        lab_vip_lv.Text = $"[b]{Role.vip}";
        lab_lv.Text = Role.lv_str();
        lab_name.Text = Role.nickname;
        lab_physical.Text = "[b]" + Role.physical_str();
        ui_bar_physical.Value = Role.physical_rate();
    }

    public void RefreshBackLeavePos() =>
        btn_back_leave_pos.Active = PlayerPlace.area_type == GameAreaType.Tw_Sys_TimeGate;

    protected override void Awake()
    {
        btn_profile.OnClick(ClickPlayerIcon);
        btn_add_physical.OnClick(Role.OpenBuyPhysical);
        // The lambda reads Leave at the click. Passing the delegate itself would keep the empty
        // default if the travel code fills it in after this Awake.
        btn_back_leave_pos.OnClick(() => TimeGateTrips.Leave());
    }

    protected override void Start()
    {
        SetIcon(Role.icon_hashId);
        RefreshInfo();
    }

    void ClickPlayerIcon() =>
        UICore.Instance.LoadUI<Panel_PersonalInfo>(
            GameUIType.Panel_PersonalInfo,
            profile =>
            {
                Panel_Money.Instance?.Show(true);
                profile.SetPlayerIcon(tex_icon);
            }
        );
}
