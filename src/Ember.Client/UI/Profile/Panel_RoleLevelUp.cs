using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>Presents the player's new level. It also raises the stamina cap and fills up to it, as the server has done.</summary>
public sealed class Panel_RoleLevelUp : Component
{
    [Bind]
    Node btn_Confirm = null!;

    [Bind]
    Label lab_oldLV = null!,
        lab_newLV = null!,
        lab_oldPhy = null!,
        lab_newPhy = null!,
        lab_Name = null!;

    [Bind]
    Image texs = null!;

    /// <param name="old_phy">The stamina cap before the level-up.</param>
    public void ShowLevelUpDetails(int old_lv, int old_phy)
    {
        var role = RoleDispatch.Instance;
        role.setMaxPhy(FDRoleInfo.Instance.GetMaxPhysaic(role.Level));
        role.setPhysical(Math.Max(role.physical, role.max_physical));

        (lab_oldLV.Text, lab_newLV.Text) = ($"{old_lv}", $"{role.Level}");
        (lab_oldPhy.Text, lab_newPhy.Text) = ($"{old_phy}", $"{role.max_physical}");
        lab_Name.Text = role.nickname;
        texs.Sprite = Pictures.Get(FDRoleIcons.Instance.getBobyName());
        AudioManager.Instance.PlaySound(SoundType.Upgrade);
    }

    protected override void Awake() => btn_Confirm.OnClick(this.Dismiss);
}
