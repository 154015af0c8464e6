/*
 * Draws one skill button from the skill's table entry and the PP left. Show also names the node
 * after the skill id, which SkillAction reads back on a click to learn what was picked, so the
 * name must not be changed elsewhere.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.BattleView;

/// <summary>One skill button. Its node is named after the skill that it shows.</summary>
public sealed class MonsterSkillNode : Component
{
    static readonly Color Spent = new(1, 0, 0);
    static readonly Color Ready = Color.FromBytes(0, 45, 135);

    [Bind]
    Image attIcon = null!,
        relationIcon = null!;

    [Bind]
    Label skillName = null!,
        skillPower = null!,
        skillPP = null!;

    /// <param name="element">Shown in place of the skill's own.</param>
    public void Show(string skillId, int ppValue, M_Attribute? element = null)
    {
        var skill = FixedDataSkills.Instance.GetBean(skillId)!;
        // A given element replaces the skill's own for both the icon and the advantage arrow, so
        // the two agree.
        var skillType = (int?)element ?? skill.skillType;
        (Node.Name, Node.Active) = (skillId, true);
        attIcon.SpriteName = MonsterDef.AttIconName.names[skillType];
        skillName.Text = skill.getName() + Category(skill.damageType);
        skillPower.Text = $"{skill.power}";
        skillPP.Text = $"{ppValue}/{skill.ppMax}";
        // With no PP left, as in 0/10, the count turns red; 1/10 still has the ready colour.
        skillPP.Color = ppValue < 1 ? Spent : Ready;
        relationIcon.ShowAdvantage(skillType);
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The word is appended to the skill's name; a type not listed adds nothing.
    /// </summary>
    static string Category(DamageType type) =>
        type switch
        {
            DamageType.Buff => Word("k4048"),
            DamageType.Physical => Word("k4046"),
            DamageType.Specific => Word("k4047"),
            _ => "",
        };

    static string Word(string key) => $"[FFED00]{Localization.Get(key)}[-]";
}
