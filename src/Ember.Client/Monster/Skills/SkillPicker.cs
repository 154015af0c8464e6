using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>A list of skills of which one can be picked, with the description of that one.</summary>
public sealed class SkillPicker : Component
{
    [Bind]
    Node content = null!;

    [Bind]
    Label description = null!;

    [Bind(Optional = true)]
    Node? emptyNote = null;

    List<string> skills = [];

    public string? Picked { get; private set; }

    /// <param name="skillIds">The rows.</param>
    /// <param name="picked">The one picked at first.</param>
    /// <param name="canPick">False makes it a plain list.</param>
    public void Show(IEnumerable<string> skillIds, string? picked = null, bool canPick = true)
    {
        (skills, Picked) = ([.. skillIds], picked);
        emptyNote?.Active = skills.Count == 0;
        description.Text = FixedDataSkills.Instance.GetBean(picked ?? "")?.getDesc() ?? "";
        content.Fill(
            skills,
            (EquipSkillItem row, string skillId) =>
            {
                row.Show(skillId);
                row.IsSelected = skillId == picked;
                row.OnClick(canPick ? () => Show(skills, skillId) : null);
            }
        );
    }
}
