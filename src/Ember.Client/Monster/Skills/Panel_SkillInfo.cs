/*
 * Shows the name, power, attribute and description of one equipped skill and leads on to its
 * replacement. UpdatePanel fills the labels and ties the recovery button to the monster it was
 * given, so the panel keeps no monster of its own. That button gives way to Panel_RecoverSkill,
 * while the close button and the dimmer just dismiss.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>One equipped skill in full, and the way to skill recovery.</summary>
public sealed class Panel_SkillInfo : Component
{
    [Bind]
    EquipSkillItem skillinfo = null!;

    [Bind]
    Label skill_name = null!,
        skill_power = null!,
        skill_attribute = null!,
        skill_des = null!;

    [Bind]
    Node btn_rev_skill = null!,
        btnClose = null!,
        dimmer = null!;

    public void UpdatePanel(MonsterInfo monster, string skillId)
    {
        // The id must be in the skill table and among the monster's equipped skills, as both are
        // read by indexer and not by a lookup that tolerates a missing key.
        var skill = FixedDataSkills.Instance.dic_skillInfoBean[skillId];
        skillinfo.Show(skillId, monster.dic_skills[skillId]);
        skill_name.Text = Localization.Format("k6000", skill.getName());
        skill_power.Text = Localization.Format("k6001", EquipSkillItem.Power(skill));
        skill_attribute.Text = Localization.Format("k6002", Localization.Get(GetAttributeName(skill.damageType)));
        skill_des.Text = Localization.Format("k6003", skill.getDesc());
        btn_rev_skill.OnClick(() => ReplaceSkill(monster));
    }

    protected override void Awake()
    {
        btnClose.OnClick(this.Dismiss);
        dimmer.OnClick(this.Dismiss);
    }

    /// <summary>
    /// Gives a localization key, not a text; UpdatePanel translates it. A damage type without a
    /// case gives null.
    /// </summary>
    static string? GetAttributeName(DamageType damageType) =>
        damageType switch
        {
            DamageType.Buff => "k6004",
            DamageType.Physical => "k6005",
            DamageType.Specific => "k6006",
            _ => null,
        };

    void ReplaceSkill(MonsterInfo monster) =>
        this.GiveWayTo<Panel_RecoverSkill>(
            GameUIType.Panel_RecoverSkill,
            recovery =>
            {
                Panel_Money.Instance?.Show(true);
                // The details panel is removed here, and MonDetails is passed as the origin so
                // that the back button of the recovery panel opens it again.
                UICore.Instance.DeletePanel(GameUIType.Panel_MDetails);
                recovery.Open(monster, Panel_RecoverSkill.OpenType.MonDetails);
            }
        );
}
