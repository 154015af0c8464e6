using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>One team slot: the member's face, name, level, elements, HP and condition.</summary>
public sealed class MemberCard : Component
{
    [Bind]
    Label m_index = null!,
        labName = null!,
        labLv = null!;

    [Bind]
    MonsterIcon face = null!;

    [Bind]
    ElementIcons elements = null!;

    [Bind]
    HpBar health = null!;

    [Bind]
    Image spAbnormal = null!;

    [Bind]
    Node member = null!,
        vacancy = null!,
        selectedFrame = null!,
        obj_tips = null!;

    [Transient]
    public bool IsSelected
    {
        get => selectedFrame.Active;
        set => selectedFrame.Active = value;
    }

    /// <summary>The mark of a monster that the free experience could raise a level.</summary>
    public void ShowLevelUpMark(bool shown) => obj_tips.Active = shown;

    /// <param name="monster">Null for an empty slot.</param>
    /// <param name="order">The slot, from 1.</param>
    public void UpdatePanel(MonsterInfo? monster, int order)
    {
        m_index.Text = $"{order}";
        (member.Active, vacancy.Active) = (monster != null, monster == null);
        if (monster == null)
            return;

        (labName.Text, labLv.Text) = (monster.Species.GetName(), MonsterArt.Level(monster.lv));
        face.Show(monster);
        face.Node.Require<Widget>().Grey = monster.IsFainted;
        elements.Show(monster);
        health.Show(monster);
        spAbnormal.SpriteName = MonsterArt.ConditionBadge(monster);
    }
}
