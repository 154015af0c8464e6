/*
 * Fills the profile in Start from the role and the global record, and wires its buttons. The badge
 * and myth windows are bound to this panel and shown directly, while the settings, icon and
 * position panels are loaded through UICore. ShowCounts sets BadgeNum, which the badge button
 * reads at the click and hands to the badge window.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.UI;

/// <summary>The player's profile, from which the badges, the icon chooser and the settings open.</summary>
public sealed class Panel_PersonalInfo : OpenPanel<Panel_PersonalInfo>
{
    [Bind]
    Label lab_nick_name = null!,
        lab_userId = null!,
        joinDate = null!,
        labLV = null!,
        labExp = null!;

    [Bind]
    Label haveBadgeCount = null!,
        lab_allCombat = null!,
        DefedMythsCount = null!,
        haveMonCount = null!,
        haveFullLvMon = null!;

    [Bind]
    Image charaImage = null!,
        tex_icon = null!;

    [Bind]
    Bar UIExpBar = null!;

    [Bind]
    Node btnBadgeView = null!,
        btnMythView = null!,
        closeBtn = null!,
        btnSettings = null!,
        btnChangeIcon = null!,
        lab_pos = null!;

    [Bind]
    UIShowBadges badgeInfo = null!;

    [Bind]
    UIShowDefedMyths mythsInfo = null!;

    public int BadgeNum { get; private set; }

    /// <summary>
    /// Start does not set this picture; it takes the sprite that the given image has at the time of
    /// the call.
    /// </summary>
    public void SetPlayerIcon(Image _tex_icon) => tex_icon.Sprite = _tex_icon.Sprite;

    protected override void Start()
    {
        btnBadgeView.OnClick(() => badgeInfo.ShowBadgesData(BadgeNum));
        btnMythView.OnClick(mythsInfo.ShowMythsData);
        closeBtn.OnClick(ClosePanel);
        // The profile closes from the callback given to LoadUI, whereas the icon chooser below
        // opens without closing it.
        btnSettings.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_SystemSets, fl: _ => ClosePanel()));
        btnChangeIcon.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_ChangeIcon));
        lab_pos.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_FixPos));
        // Where there is no position panel the label is hidden, so that no click can ask for it.
        lab_pos.Active = UICore.HasPanel(GameUIType.Panel_FixPos);
        ShowRole(RoleDispatch.Instance);
        // The global record must have arrived before this panel starts, since ShowCounts reads its
        // members directly.
        ShowCounts(GlobleInfoDispatch.Instance.globleInfoBean!);
    }

    void ShowRole(RoleDispatch role)
    {
        (lab_nick_name.Text, lab_userId.Text) = (role.nickname, role.player_id);
        charaImage.Sprite = Pictures.Get(FDRoleIcons.Instance.getBobyName());
        (labLV.Text, labExp.Text) = ($"[b]{role.Level}", "[b]" + role.exp_rate_str());
        UIExpBar.Value = role.exp_rate();
        joinDate.Text = $"{ServerDate.Parse(role.joindate):yyyy-M-d}";
        lab_allCombat.Text = $"{role.GetCombat()}";
    }

    void ShowCounts(GlobleInfoBean record)
    {
        BadgeNum = FDUtils.getBadgeNum();
        haveBadgeCount.Text = $"{BadgeNum}";
        // A record without a list of myths shows 0.
        DefedMythsCount.Text = $"{record.defed_myths?.Length ?? 0}";
        (haveMonCount.Text, haveFullLvMon.Text) = ($"{record.mon_count}", $"{record.full_lv}");
    }

    void ClosePanel()
    {
        // The money panel, if there is one, is hidden along with the profile.
        Panel_Money.Instance?.Show(false);
        this.Dismiss();
    }
}
