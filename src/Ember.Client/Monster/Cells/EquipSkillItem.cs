using Ember.Client.Data;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>A skill as a row: element, name and kind, power and PP.</summary>
public sealed class EquipSkillItem : Component
{
    static readonly Color Spent = new(1, 0, 0);
    static readonly Color Ready = new(0, 45 / 255f, 135 / 255f);

    [Bind]
    Image attIcon = null!;

    [Bind]
    Label skillName = null!,
        skillPower = null!,
        skillPP = null!;

    [Bind]
    Node selected = null!;

    [Transient]
    public bool IsSelected
    {
        get => selected.Active;
        set => selected.Active = value;
    }

    /// <summary>The skill's name, followed by its kind in yellow.</summary>
    public static string Title(SkillInfoBean skill) =>
        skill.damageType switch
        {
            DamageType.Buff => "k4048",
            DamageType.Physical => "k4046",
            DamageType.Specific => "k4047",
            _ => null,
        }
            is { } kind
            ? $"{skill.getName()}[FFED00]{Localization.Get(kind)}[-]"
            : skill.getName();

    public static string Power(SkillInfoBean skill) => skill.power > 0 ? $"{skill.power}" : "-";

    /// <param name="skillId">A key of the skill table.</param>
    /// <param name="ppValue">The PP left; null shows it full.</param>
    public void Show(string skillId, int? ppValue = null)
    {
        var skill = FixedDataSkills.Instance.dic_skillInfoBean[skillId];
        attIcon.SpriteName = MonsterDef.AttIconName.names[skill.skillType];
        (skillName.Text, skillPower.Text) = (Title(skill), Power(skill));
        skillPP.Text = $"{ppValue ?? skill.ppMax}/{skill.ppMax}";
        skillPP.Color = ppValue < 1 ? Spent : Ready;
    }
}
